namespace Quarv.Engine;

/// <summary>Which of a device's buttons are held, and which went down or up in this frame.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] down = new bool[count];
    private readonly bool[] up = new bool[count];

    public bool IsHeld(int button) => Has(button) && held[button];

    public bool WentDown(int button) => Has(button) && down[button];

    public bool WentUp(int button) => Has(button) && up[button];

    public void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
    }

    public void Set(int button, bool isDown)
    {
        if (!Has(button) || held[button] == isDown)
            return;

        held[button] = isDown;
        (isDown ? down : up)[button] = true;
    }

    /// <summary>Hides that a button went down in this frame; it stays held.</summary>
    public void Forget(int button)
    {
        if (Has(button))
            down[button] = false;
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
            Set(button, false);
    }

    private bool Has(int button) => (uint)button < (uint)count;
}
