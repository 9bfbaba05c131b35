using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>
/// What every scene stands on: a canvas ahead of the user that fits the view, laid out for a wide one
/// (a window) or a narrow one (one eye's half of it).
/// </summary>
internal sealed class Stage
{
    public const float Distance = 2f;

    private const float NarrowestWideAspect = 1.45f;
    private static readonly Vec2 LargestWide = new(1280, 800);
    private static readonly Vec2 LargestNarrow = new(800, 960);

    private readonly ViewFit fit = new(Distance) { LeastWidth = aspect => aspect >= NarrowestWideAspect ? 1200 : 640 };
    private readonly FileNoticeBoard notices;

    public Stage()
    {
        Root = new SceneObject("Stage");
        Canvas = Root.Canvas("Canvas", Distance).Pointable();
        Canvas.Owner.Add(fit);
        Library = new Library(Complain);
        Flow = Root.Add<SceneManagement>();

        // What the whole run could not read (settings, music, pop-ups) is told in every scene, with the scene's own files.
        notices = Canvas.Owner.Child("Notices").Add(new FileNoticeBoard { Lift = 64 });
        Arrange(_ =>
        {
            Canvas.Rect.Size = Size;
            Canvas.Owner.At(0f, Headroom / -2f * Canvas.Owner.LocalScale.Y, Distance);
            notices.Margin = Margin;
        });
    }

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    public Library Library { get; }

    public SceneManagement Flow { get; }

    public bool IsWide => fit.Room.X / fit.Room.Y >= NarrowestWideAspect;

    /// <summary>The canvas's size, in its units.</summary>
    public Vec2 Size => Vec2.Min(fit.Room, IsWide ? LargestWide : LargestNarrow) - Vec2.Up * Headroom;

    /// <summary>How far above the foot of the view a notice of unreadable files stands: clear of the head-following panel.</summary>
    public float ComplaintLift { get => notices.Lift; set => notices.Lift = value; }

    /// <summary>How far the content keeps from the canvas's edge.</summary>
    public float Margin => IsWide ? 40 : 16;

    /// <summary>The phone viewer's own back button lies over the top of the view.</summary>
    private static float Headroom => App.IsAndroid && QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoCardboard ? 56 : 0;

    /// <summary>Runs the layout, which is told whether the view is wide, as the scene wakes and whenever the view changes.</summary>
    public void Arrange(Action<bool> layout) => fit.Changed += () => layout(IsWide);

    /// <summary>A button's action that goes to a scene.</summary>
    public Action To(SceneId scene) => () => Flow.SceneManage((int)scene);

    /// <summary>The way back: a button in the corner, and the back action wherever the pointer is.</summary>
    public void Back(string caption, SceneId scene)
    {
        var listener = Root.Child("Back");
        listener.Add(new QuarvInteractable { IsGlobal = true });
        listener.Add(new GlobalInteractions { loadScene = (int)scene });

        var button = Canvas.PrimaryButton(caption, To(scene), Icons.ChevronLeft).Pill().Sized(120, 44);
        Arrange(_ => button.At(Alignment.TopLeft, Margin, -Margin));
    }

    /// <summary>A line at the foot of a wide view, for as long as a controller points.</summary>
    public void Hint(string text, float x)
    {
        var hint = Canvas.Text(text, 14, Palette.TextMuted, alignment: Alignment.Center).Size(640, 20).At(Alignment.Bottom, x, 16);
        hint.Owner.Add(new EveryFrame(() => hint.Enabled = IsWide && !App.IsEditor
            && QuarvPointerManager.Instance?.CurrentPointingSource == QuarvPointerManager.PointingSource.ZuvoGlassController));
    }

    public SoundSource Narration(string key, bool playsOnWake = false) =>
        Root.Child($"Narration ({key})").Add(new SoundSource { Sound = Library.Narration(key), PlaysOnWake = playsOnWake });

    /// <summary>One notice, at the foot of the view, for all the files that a scene could not read.</summary>
    private void Complain(string file)
    {
        FileNotices.Post(file, FileNotices.Unreadable(file, inContent: true));
        notices.ShowNow();
    }
}
