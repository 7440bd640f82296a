/*
 * Registers one template for each thing that can be held, under the folder that Role names.
 * Register lists the drawings, and Add turns each into a mesh and a template whose name is that
 * folder plus the given name. Code that asks for a prop must use the same name.
 */
using static HauntedPark.Content.Characters.Palette;

namespace HauntedPark.Content.Characters;

/// <summary>
/// The things that actions put into a character's hand. Each is drawn upright, as an outstretched arm holds it.
/// </summary>
internal static class HandProps
{
    public static void Register()
    {
        Add("DJ_Money", m => m.Box((0, 0.05, 0.12), (0.2, 0.03, 0.32), 0x6FD67A).Disc((0, 0.07, 0.14), 0.06, White));
        Add("DJ_Cup", m =>
            m.Cone((0, -0.08, 0.08), 0.09, 0.3, Scarlet, top: 0.12).Rod((0, 0.2, 0.08), (0, 0.38, 0), 0.018, White));
        Add("DJ_Popcorn", m =>
            m.Cone((0, -0.05, 0.1), 0.11, 0.26, Scarlet, top: 0.16).Dome((0, 0.2, 0.1), (0.17, 0.13, 0.17), 0xFFF0B8));
        Add("DJ_Book", m =>
            m.At((-0.2, 0.1, 0.08), pitch: 30).Box(default, (0.5, 0.34, 0.04), 0x3F6FE0)
            .Box((0, 0, -0.025), (0.45, 0.3, 0.02), White));
        Add("DJ_Cards", m => m.At((0, 0, 0.08)).Fan(3, 24).Box((0, 0.16, 0), (0.12, 0.2, 0.01), White));
        Add("DJ_Microphone", m => m.Rod((0, -0.1, 0.04), (0, 0.18, 0), 0.035, Ink).Ball((0, 0.22, 0), 0.08, Silver));
        Add("DJ_Phone", m =>
            m.Box((-0.08, 0.12, 0.08), (0.3, 0.18, 0.03), Ink).Glow.Box((-0.08, 0.12, 0.06), (0.26, 0.14, 0.01), 0x9FE8FF));
        Add("DJ_Shaker", m => m.Lathe((-0.08, -0.1, 0.08), Silver, [(0, 0), (0.08, 0), (0.11, 0.26), (0, 0.38)]));
        Add("DJ_Puff", m => m.Ball((0, 0.1, 0.04), 0.11, 0xFFC2DC));
        Add("DJ_Tray", m =>
            m.Cylinder((-0.22, 0.08, 0.1), 0.32, 0.03, Silver).Cone((-0.22, 0.11, 0.1), 0.07, 0.22, Scarlet, top: 0.1));
        Add("DJ_Torch", m =>
        {
            m.Rod((0, 0.04, -0.06), (0, 0.04, 0.26), 0.05, Slate, 0.08).Glow.Dot((0, 0.04, 0.265), 0.075, 0xFFF3B0);
            // Starts from m again to leave the Glow chain. The pitch of 90 lays the beam along the
            // torch, from its front end at 0.26, and it widens from 0.07 to 0.34 over a length of
            // 1.2.
            m.On(MeshLayer.Light).At((0, 0.04, 0.26), pitch: 90)
                .Lathe(default, ((Color)0xFFF0A0).WithAlpha(0.16f), [(0.07, 0), (0.34, 1.2)], 8);
        });
    }

    private static void Add(string name, Action<MeshBuilder> draw)
    {
        // The quarter turn carries the drawing's up axis to the hand's forward axis, which points
        // up once the arm is stretched out. The mesh is made outside the factory, so the copies of
        // a prop share it.
        var mesh = new Mesh(m => draw(m.Turned(pitch: 90)));
        Resources.RegisterTemplate(Role.HeldObjectFolder + name, () => new SceneObject(name).Add(new MeshRenderer(mesh)).Object);
    }
}
