namespace HauntedPark.Content.Screens;

// What the player presses.
public static partial class Kit
{
    private const float ButtonHeight = 88;
    private const float ButtonWidth = 220;
    private const float TabHeight = 66;

    /// <summary>A button with the text of a key, as its child "Text".</summary>
    public static UIRect Button(string key, Look look = Look.Go, Action? action = null) =>
        Button(look, action, Caption(key, Skin.Large, Skin.TextOn(look)));

    /// <summary>A button around a row of anything.</summary>
    public static UIRect Button(Look look, Action? action, params UIRect[] content) =>
        Row(content).Gap(12).Pad(28, 4).Raised(look, action).AtLeast(ButtonWidth, ButtonHeight);

    /// <summary>A button whose reward takes watching a video, and says so.</summary>
    public static UIRect VideoButton(Action? action, params UIRect[] content) =>
        Button(Look.Orange, action, [Icon("clapper-board", 50), .. content]);

    /// <summary>A square button with a picture or a sign.</summary>
    public static UIRect IconButton(Sprite icon, Look look, Action? action, float size = 76) =>
        Row(Icon(icon, size * (icon is StrokeSprite ? 0.48f : 0.68f))).Raised(look, action).Sized(size, size + Skin.Lip / 2);

    /// <summary>A square button with a picture above a caption.</summary>
    public static UIRect TileButton(string emoji, string key, Action? action, Look look = Look.Tile) =>
        Column(Icon(emoji, 68), Caption(key, 26, Skin.TextOn(look))).Gap(2).Pad(5, 4).Raised(look, action).Sized(120, 122);

    /// <summary>An on/off switch with a <see cref="ToggleButton"/>.</summary>
    public static UIRect Switch() =>
        Toggle(Track(Skin.Go, Anchor.Right), Track(Skin.Ink, Anchor.Left)).Named("Switch").Sized(104, 56);

    /// <summary>A <see cref="ToggleButton"/> with two looks, both filling it. Give it a size.</summary>
    public static UIRect Toggle(UIRect on, UIRect off) => Box(off.Named("Off").Fill(), on.Named("On").Fill().Hidden())
        .Named("Toggle").Add(new ToggleButton { OnLook = on.Object, OffLook = off.Object });

    /// <summary>
    /// A tab button: white while it is the selected one, and dimmed and marked by its child "Locked" while it is disabled.
    /// </summary>
    public static UIRect Tab(string key, bool flatBottom = false)
    {
        var face = new ShapeSprite(Color.White, 18) { FlatBottom = flatBottom };
        // The lock keeps to the end, so that the name of what is locked can still be read beside it.
        UIRect locked = Row(Icon("locked", 32)).Named("Locked").Right().Pad(12, 0)
            .On(new ShapeSprite(Skin.Well.WithAlpha(0.55f), 18) { FlatBottom = flatBottom });
        UIRect tab = Row(Caption(key, Skin.Body, Skin.Panel), locked.Fill().Hidden()).Named("Tab").Pad(28, 4).On(face)
            .AtLeast(200, TabHeight).Pressable().Into(out PushButton button);
        button.GreysWhenDisabled = false;
        button.InteractableChanged = isOffered => button.Image.Color = isOffered ? 0xAEB4FF : Color.White;
        button.InteractableChanged(true);
        return tab;
    }

    /// <summary>Ties tab buttons to their pages, wherever they are placed. Add it to any element above them.</summary>
    public static TabViewWidget TabView(params (UIRect Tab, UIRect Page)[] tabs) => new()
    {
        tabs = [.. tabs.Select(pair => new TabViewWidget.TabStruct(
            pair.Tab.Object.Require<PushButton>(), pair.Tab.Object.Find("Locked"), pair.Page.Object))],
    };

    /// <summary>A row of tabs, "Tabs/Tab_0" and on, above the page of the selected one.</summary>
    public static UIRect Tabs(out TabViewWidget widget, params (string Key, UIRect Page)[] tabs)
    {
        (UIRect Tab, UIRect Page)[] pairs =
            [.. tabs.Select((tab, i) => (Tab(tab.Key).Named($"Tab_{i}").Flex(), tab.Page.Flex()))];
        widget = TabView(pairs);
        widget.SetTab(isReset: true);
        return Column([Row([.. pairs.Select(pair => pair.Tab)]).Named("Tabs"), .. pairs.Select(pair => pair.Page)])
            .Named("TabView").Flex().Add(widget);
    }

    /// <summary>Swiped pages of a fixed size, with their dots hanging below.</summary>
    public static UIRect Pages(out PageViewWidget widget, float width, float height)
    {
        UIRect scroll = SideScroll(Row().Named("Content").Gap(0)).Fill().Into(out ScrollArea area);
        area.Content.Pad(0);
        area.Thumb!.Alpha = 0;
        UIRect dots = Row(PageDot().Hidden()).Named("Dots").Gap(0).Add(new ToggleSet()).At(Anchor.Bottom, 0, -38);
        widget =
            new PageViewWidget { scrollRect = area, toggleGroup = dots.Object.Require<ToggleSet>(), dotPrefab = Prefab(PageDot) };
        return Box(scroll, dots).Named("Pages").Sized(width, height).Add(widget);
    }

    private static UIRect PageDot() =>
        Toggle(Box(Icon(Skin.Disc, 22).Tint(Skin.Gold)), Box(Icon(Skin.Disc, 18).Tint(Skin.Tile))).Sized(40, 36);

    private static UIRect Track(Color color, Vector2 knobSide) =>
        Row(Icon(Skin.Disc, 44)).On(color, ShapeSprite.Round).Pad(6).Align(knobSide);
}
