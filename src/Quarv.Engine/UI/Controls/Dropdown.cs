namespace Quarv.Engine.UI;

/// <summary>A control that shows one of its options and opens a list of all. The list and its items exist only while it is open.</summary>
public sealed class Dropdown : Control, IClickListener
{
    private DropdownList? list;
    private int value;

    /// <summary>Raised with the new index when the user chooses an option.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>The captions to choose from; setting them keeps the index where it still fits.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetSilently(this.value);
        }
    } = [];

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>One entry of the list; it needs a <see cref="Toggle"/> and, somewhere below, a <see cref="Label"/>.</summary>
    public Template? ItemTemplate { get; set; }

    /// <summary>Whether its list is open.</summary>
    public bool IsExpanded => list.Exists();

    /// <summary>Chooses an option without raising the change.</summary>
    public void SetSilently(int index)
    {
        value = Scalar.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Caption?.Text = Options.Count > 0 ? Options[value] : "";
    }

    /// <summary>Opens the list of options below it.</summary>
    public void Open()
    {
        if (!IsExpanded && IsRunning && Options.Count > 0 && GetInParents<Canvas>() is { } canvas)
            list = SceneObject.Build(() => DropdownList.Create(this, canvas));
    }

    /// <summary>Closes the list without a choice.</summary>
    public void Close()
    {
        list.OrNull()?.Dismiss();
        list = null;
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsExpanded)
            Close();
        else if (Accepts(pointer))
            Open();
    }

    /// <inheritdoc/>
    protected override void OnActivated() => SetSilently(value);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!Interactable)
            Close();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Close();
    }
}
