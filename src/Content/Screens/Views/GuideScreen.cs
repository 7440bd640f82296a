/*
 * Builds the tutorial's layer: a full cover, the speech box, the ghost and a pointing finger,
 * which are known by their names, as no field of the panel is filled here. Ghost assembles the
 * figure from tinted shapes and gives a GuideActor its clips, whose functions of t call Pose with
 * values from Swing and Arch. With t running from 0 to 1, both helpers start at zero and, for the
 * counts used here, end there, so a clip begins and ends at rest.
 */
using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The tutorial's overlay, with Boo, the ghost in the top hat who shows the player round.</summary>
internal static class GuideScreen
{
    private static readonly Color Sheet = 0xF6F4FF;
    private static readonly Color Hem = 0xCFCBF7;

    public static SceneObject Build() => Layer<GuidePanel>(UILayerDepth.TOP, _ =>
    [
        Box().Named("OverLay").Fill().Solid(),
        SpeechBox().Named("dialog").At(Anchor.BottomLeft, 250),
        Ghost().Named("Model").At(Anchor.BottomLeft, 16),
        Box(Icon("backhand-index-pointing-up", 128).Turned(45).At(Anchor.Center, 44, -40)).Named("finger").Sized(1, 1).Floating(),
    ]);

    private static UIRect SpeechBox()
    {
        UIRect arrow = Icon(Skin.ArrowRight, 34).Tint(Skin.Orange);
        // The tween moves the arrow inside the box named continue and leaves the box itself in
        // place. InRealTime keeps it running while game time is slowed or stopped.
        arrow.SlideTo(new Vector2(8, 0), 0.4f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true).InRealTime();
        // The turned square is the bubble's tail. Half the width of 610 is 305, so its centre at
        // -298 lies 7 inside the left edge, and its corner, 31 from the centre, sticks out by 24
        // towards the ghost.
        return Column(
                Box().On(Color.White, 6).Sized(44, 44).At(Anchor.Center, -298, 8).Turned(45),
                Badge(Skin.Orange, Caption("guide_name", 26)).At(Anchor.TopLeft, 28, 20).Floating(),
                Label(Skin.Body, Skin.Panel).Wrapping().Left(),
                Box(arrow).Named("continue").Sized(40, 40).At(Anchor.BottomRight, -22, 16))
            .On(Face(Look.White)).Pad(new Insets(36, 38, 52, 40)).Wide(610).AtLeast(0, 190);
    }

    private static UIRect Ghost()
    {
        UIRect left = Arm(-72), right = Arm(72);
        UIRect eyes = Box(Eye(-30), Eye(30)).Sized(1, 1).At(Anchor.Center, 6, 28);
        UIRect mouth = Box(Blob(0xFF7C9C, 22, 12, 0, -6)).On(Skin.Ink, ShapeSprite.Round).Sized(36, 30).At(Anchor.Center, 6, -14);
        UIRect hat = Box(
            Box().On(Skin.Panel, 10).Sized(78, 72).At(Anchor.Center, 0, 36),
            Box().On(Skin.Orange, 2).Sized(78, 16).At(Anchor.Center, 0, 16),
            Blob(Skin.Ink, 124, 18, 0, 2)).Sized(1, 1).At(Anchor.Center, -8, 84);
        // Later parts cover earlier ones: the arms come before the sheet, so that their upper ends
        // vanish behind it, and the hat comes last.
        UIRect body = Box(
            Image(new GlowSprite(((Color)0xB9A8FF).WithAlpha(0.7f))).Sized(340, 340),
            left,
            right,
            Image(new ShapeSprite(Sheet, 82) { BottomColor = Hem, FlatBottom = true }).Sized(164, 180),
            Blob(Hem, 56, 56, -54, -90),
            Blob(Hem, 56, 56, 0, -90),
            Blob(Hem, 56, 56, 54, -90),
            Blob(0xFFC2D4, 28, 16, -46, -2),
            Blob(0xFFC2D4, 28, 16, 56, -2),
            eyes,
            mouth,
            Icon("ribbon", 54).At(Anchor.Center, 6, -62),
            hat).Sized(1, 1);

        var actor = new GuideActor();
        // Arch reaches 1 where the sine is 0.4, at t of about 0.13, and leaves it at about 0.87.
        // In the cheer, the absolute value of 1.5 swings gives three hops of 34, the last of which
        // lands at t = 1.
        actor.Clips[GuideActor.Idle] = (3, t => Pose(t, rise: 8 * Swing(t, 1), blinks: true));
        actor.Clips["wave"] = (1.8f, t => Pose(t, lean: -6 * Arch(t), rightArm: Arch(t) * (105 + (25 * Swing(t, 4))), talks: true));
        actor.Clips["talk"] = (2, t => Pose(t, rise: 5 * Swing(t, 2), lean: 3 * Swing(t, 1), rightArm: 55 * Arch(t), talks: true));
        actor.Clips["cheer"] = (1.5f, t => Pose(t, rise: 34 * MathF.Abs(Swing(t, 1.5f)), leftArm: 115 * Arch(t), rightArm: 115 * Arch(t), talks: true));
        actor.Clips["shiver"] = (1.4f, t => Pose(t, lean: 5 * Swing(t, 9), leftArm: 80 * Arch(t), rightArm: 80 * Arch(t), gape: Arch(t)));
        return Box(body).Sized(230, 250).Floating().Add(actor);

        // Sets the moving parts afresh on every call, so that an argument left out returns its
        // part to rest and nothing lingers from the clip before. The mouth's scale is 0.6 at rest,
        // up to 1.2 in talk and 1.6 at full gape, and a blink lasts 4 hundredths of the clip.
        void Pose(float t, float rise = 0, float lean = 0, float leftArm = 0, float rightArm = 0, float gape = 0, bool talks = false, bool blinks = false)
        {
            body.AnchoredPosition = new Vector2(0, rise);
            body.Turned(lean);
            left.Turned(-35 - leftArm);
            right.Turned(35 + rightArm);
            hat.Turned(10 + lean);
            eyes.Object.LocalScale = new Vector3(1, blinks && t is > 0.6f and < 0.64f ? 0.15f : 1, 1);
            mouth.Object.LocalScale = new Vector3(1, 0.6f + gape + (talks ? 0.6f * MathF.Abs(Swing(t, 4)) : 0), 1);
        }
    }

    private static float Swing(float t, float times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>Rises quickly, holds, and falls back by the end.</summary>
    private static float Arch(float t) => Math.Min(1, 2.5f * MathF.Sin(t * MathF.PI));

    /// <summary>
    /// The box of 1 by 1 is the shoulder: the arm hangs 24 below it, so turning the box swings the
    /// arm instead of spinning it about its middle.
    /// </summary>
    private static UIRect Arm(float shoulder) => Box(Blob(Sheet.Shade(0.94f), 38, 76, 0, -24)).Sized(1, 1).At(Anchor.Center, shoulder, -8);

    private static UIRect Eye(float x) => Blob(Skin.Ink, 26, 38, x, 0).With(Blob(Color.White, 10, 12, 4, 8));

    private static UIRect Blob(Color color, float width, float height, float x, float y) =>
        Image(Skin.Disc).Tint(color).Sized(width, height).At(Anchor.Center, x, y);
}
