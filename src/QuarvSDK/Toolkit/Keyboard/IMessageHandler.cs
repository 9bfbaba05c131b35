namespace Norvane.Utility;

/// <summary>Something that carries out commands given as text.</summary>
public interface IMessageHandler
{
    /// <summary>Carries out one command of the keyboard, such as a key's text or "CASE_UPPER".</summary>
    void HandleMessage(string command);

    /// <summary>Takes a typed message; the keyboard and its keys ignore it.</summary>
    void HandleMessage(string type, string msg);
}
