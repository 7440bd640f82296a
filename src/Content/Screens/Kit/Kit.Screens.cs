namespace HauntedPark.Content.Screens;

// The frames of whole screens.
public static partial class Kit
{
    private const float PopupHeightLimit = 1000;
    private const float DrawerHeight = 476;
    private const float DrawerWidthLimit = 1900;

    /// <summary>The screen whose template is being built, which collects its captions.</summary>
    private static UIBase? s_screen;

    public static void RegisterScreen(string uiName, Func<SceneObject> build) =>
        Resources.RegisterTemplate(UIManager.TemplateFolder + uiName, build);

    /// <summary>
    /// A card over the dimmed park, as tall as its content up to a limit. Its children are "Card/Title", "Card/btnClose"
    /// and the content, which exist in that order. A press beside the card does what the close button does, while that shows.
    /// </summary>
    /// <param name="title">A text key.</param>
    /// <param name="content">Builds the inside and wires the screen. Keep the width at 1400 or less, for a 4:3 window.</param>
    /// <param name="width">The card's width.</param>
    public static SceneObject Popup<T>(string title, Func<T, UIRect> content, float width = 860)
        where T : UIPopupBase, new() => Build<T>(UILayerDepth.POPUP, (root, popup) =>
        {
            UIRect card = Column(
                    Caption(title, Skin.Heading).Named("Title").Tall(64).Wide(width - 220),
                    IconButton(Skin.Cross, Look.Danger, popup.HideUI, 68).Named("btnClose")
                        .At(Anchor.TopRight, -20, -18).Into(out PushButton close))
                .On(CardFace()).Pad(new Insets(28, 20, 28, 36)).Gap(18).Wide(width).AtMost(width, PopupHeightLimit);
            PopupPanel panel = Stage(root, card, out UIRect backdrop);
            backdrop.Pressable(feedback: false, action: () =>
            {
                if (panel.IsShown && close.Object.ActiveSelf)
                {
                    close.Click();
                }
            });
            card.With(content(popup).Flex());
        });

    /// <summary>A popup without the frame: the content is the whole card.</summary>
    public static SceneObject BarePopup<T>(Func<T, UIRect> card)
        where T : UIPopupBase, new() => Build<T>(UILayerDepth.POPUP, (root, popup) => Stage(root, card(popup), out _));

    /// <summary>A standing view whose parts go by their anchors.</summary>
    public static SceneObject View<T>(Func<T, UIRect[]> parts)
        where T : UIViewBase, new() => Build<T>(UILayerDepth.FIXED, (root, view) => root.Add(new ViewPanel()).With(parts(view)));

    /// <summary>
    /// A drawer: "Overlay" and "Sheet", whose children are the content. Hang tabs above it with a negative inset.
    /// </summary>
    public static SceneObject Drawer<T>(Func<T, UIRect[]> content)
        where T : UIDrawerBase, new() => Build<T>(UILayerDepth.POPUP, (root, drawer) =>
        {
            UIRect overlay = Box().Named("Overlay").Fill().Solid();
            UIRect sheet = Box().Named("Sheet").On(new ShapeSprite(Skin.Panel, 32) { FlatBottom = true })
                .Tall(DrawerHeight).AtMost(DrawerWidthLimit, DrawerHeight);
            (sheet.AnchorMin, sheet.AnchorMax, sheet.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
            sheet.Inset = new Vector2(Skin.Margin, 0);
            root.With(overlay, sheet).Add(new DrawerPanel { Overlay = overlay, Sheet = sheet });
            sheet.With(content(drawer));
        });

    /// <summary>A screen that covers the window and shows and hides itself.</summary>
    public static SceneObject Layer<T>(UILayerDepth depth, Func<T, UIRect[]> parts)
        where T : UIBase, new() => Build<T>(depth, (root, screen) => root.With(parts(screen)));

    /// <summary>The ground of a popup's card.</summary>
    public static Sprite CardFace() => new ShapeSprite(0x40309A, 36) { BottomColor = Skin.Panel, Lip = 10, LipColor = Skin.Ink };

    private static PopupPanel Stage(UIRect root, UIRect card, out UIRect backdrop)
    {
        backdrop = Box().Named("Backdrop").On(Skin.Dim, 0).Fill(-2);
        root.With(backdrop, card.Named("Card"));
        return root.Object.Add(new PopupPanel { Card = card });
    }

    private static SceneObject Build<T>(UILayerDepth depth, Action<UIRect, T> furnish)
        where T : UIBase, new()
    {
        UIRect root = Box().Named(typeof(T).Name).Fill().Add(new Canvas());
        T screen = root.Object.Add(new T { m_ViewDepth = depth });
        UIBase? outer = s_screen;
        s_screen = screen;
        try
        {
            furnish(root, screen);
        }
        finally
        {
            s_screen = outer;
        }

        return root.Object;
    }
}
