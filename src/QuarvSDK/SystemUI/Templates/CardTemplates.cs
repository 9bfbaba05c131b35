namespace QuarvSDK.UI;

/// <summary>The eight looks of a pop-up card.</summary>
public static class CardTemplates
{
    private const float ToastHeight = 312;

    /// <summary>A small notice at the top of the view, which lets the pointer through.</summary>
    public static Template Toast => Card("Toast", (root, card) =>
    {
        var pill = root.At(0, ToastHeight).Row(spacing: 12).Padding(new Insets(8, 8, 24, 8)).At(0, 0);
        pill.Box(Palette.Panel, RoundedBox.Round).Fill();
        SetBadge(card, pill.Rimmed(RoundedBox.Round).Badge(40));
        var lines = pill.Column(spacing: 0);
        card.headerText = lines.Text("", 16, weight: FontWeight.Medium).OneLine();
        card.bodyText = lines.Column().Text("", 14, Palette.TextMuted).OneLine();
    });

    /// <summary>A card with a badge, texts and buttons.</summary>
    public static Template Full => Sheet("Card", AddBadge, AddTexts, AddButtons);

    /// <summary>A card with a badge and texts, which closes by itself.</summary>
    public static Template WithoutButtons => Sheet("CardWithoutButtons", AddBadge, AddTexts);

    /// <summary>A card with texts, a picture below them and buttons.</summary>
    public static Template WithBodyImage => Sheet("CardWithBodyImage", AddTexts, AddImage, AddButtons);

    /// <summary>A card with a picture above its texts and buttons.</summary>
    public static Template WithTopImage => Sheet("CardWithTopImage", AddImage, AddTexts, AddButtons);

    /// <summary>A card with a badge, texts, a switch and buttons.</summary>
    public static Template WithToggle => Sheet("CardWithToggle", AddBadge, AddTexts, AddToggle, AddButtons);

    /// <summary>A card with a spinner and texts, for waiting.</summary>
    public static Template WithLoader => Sheet("CardWithLoader", AddLoader, AddTexts);

    /// <summary>The card that asks the user to look at a target while the view recenters.</summary>
    public static Template Recenter => Sheet("RecenterCard", AddTarget, AddTexts, AddButtons);

    private static Template Card(string name, Action<UiRect, CardData> build) => new(name, root =>
    {
        var card = new CardData();
        build(root.Add<UiRect>(), card);
        root.Add(card);
        root.Add(new QuarvTrackedLazyFollow { distanceFromCamera = SystemUITemplates.Distance });
        root.Add<CardEntrance>();
    });

    private static Template Sheet(string name, params Action<Stack, CardData>[] sections) => Card(name, (root, card) =>
    {
        var sheet = root.Sheet();
        foreach (var section in sections)
            section(sheet, card);
    });

    private static void SetBadge(CardData card, Picture icon) =>
        (card.headerIcon, card.iconPanel) = (icon, icon.Owner.Parent!.Get<Picture>());

    private static void AddBadge(Stack sheet, CardData card) => SetBadge(card, sheet.Badge());

    private static void AddTexts(Stack sheet, CardData card)
    {
        (card.headerText, card.bodyText) = (sheet.Title(), sheet.Body());
        card.headerText.Markup = card.bodyText.Markup = true;
    }

    private static void AddButtons(Stack sheet, CardData card) => (card.primaryButton, card.secondaryButton) = sheet.Answers();

    private static void AddImage(Stack sheet, CardData card)
    {
        card.bodyGraphicIcon = sheet.Box(Palette.Well).Named("Image").Height(112).Icon(Icons.Picture, 72, Palette.AccentHover).At(0, 0);
        card.bodyGraphicIcon.KeepsAspect = true;
    }

    private static void AddTarget(Stack sheet, CardData card)
    {
        var ring = sheet.Box(Palette.Accent, RoundedBox.Round, outline: 3).Named("Target").Size(96, 96);
        SetBadge(card, ring.Badge(76));
        card.iconPanel!.At(0, 0);
    }

    private static void AddLoader(Stack sheet, CardData card)
    {
        var spinner = sheet.Icon(Icons.Spinner, 56, Palette.AccentHover).Named("Loader").Owner;
        var turning = new Clip(1, Easing.Linear) { Loops = true, Pose = (icon, time) => icon.LocalAngles = new Vec3(0, 0, -360 * time) };
        spinner.Add(new Animator { Graph = new StateGraph().State("Turning", turning) });
        card.loaderContainer = spinner;
    }

    private static void AddToggle(Stack sheet, CardData card)
    {
        var line = sheet.Row(alignment: Alignment.Center).Named("Option");
        var row = line.Row(spacing: 12).Named("CheckBox").Height(40).Padding(12, 0).Background(Color.Clear).Hidden();
        var box = row.Box(Palette.TextMuted, radius: 6, outline: 2).Size(24, 24);
        var tick = box.Icon(Icons.Check, 18).At(0, 0);
        row.Owner.Add<QuarvGazeInteractable>();
        row.Owner.Add(new UpdateButtonTheme { toggleText = row.Text("", 16).OneLine() });
        card.checkBox = row.Owner.Add(new Toggle { Plate = row.Get<Picture>(), Colors = ControlColors.Quiet, Mark = tick });
    }

    /// <summary>Colours the icon by the card's urgency, and fades the card in once its buttons have taken their room.</summary>
    private sealed class CardEntrance : Component
    {
        protected override void OnWake()
        {
            Owner.Add<OpacityGroup>().Opacity = 0;
            new TweenSequence(inRealTime: true)
                .Pause(UpdateButtonTheme.RefreshSeconds)
                .Append(Tween.To(Owner, Channels.Opacity, 1f, 0.15f));
        }

        protected override void OnStarted()
        {
            var card = Owner.Require<CardData>();
            var color = card.cardType switch
            {
                PopUpBehaviourType.Error => Palette.Error,
                PopUpBehaviourType.Warning => Palette.Warning,
                _ => Palette.AccentHover,
            };
            card.headerIcon?.Color = color;
            card.bodyGraphicIcon?.Color = card.bodyGraphicIcon.Sprite is Icon ? color : Color.White;
            card.iconPanel?.Color = color.WithAlpha(SystemParts.PlateTint);
        }
    }
}
