namespace Norvane.Utility;

/// <summary>Something that carries out commands given as text.</summary>
public interface IMessageHandler
{
    void HandleMessage(string command);

    void HandleMessage(string type, string msg);
}
