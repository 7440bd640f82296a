using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Content.Props;

/// <summary>All that a map needs of one prop: the room that it takes, where it is used, and a model for each level.</summary>
public sealed record PropDesign(ItemID Id, Spots Spots, PropShape Shape)
{
    private const double PlinthHeight = 0.05;

    /// <summary>Width, height and depth. The footprint is centred on the prop's origin, and its front faces +z.</summary>
    public Vector3 Size => Spots.Size;

    public EventPointType Layout { get; init; } = EventPointType.None;

    public IReadOnlyList<UsePoint> Points { get; init; } = [];

    public Dressing? Dressing { get; init; }

    /// <summary>What moves while the prop is in use. Without it the whole body does, by <see cref="BodyMotion"/>.</summary>
    public MovingPiece? Piece { get; init; }

    public Motion? BodyMotion { get; init; }

    /// <summary>Particles, by the name of the effect child that shows them.</summary>
    public IReadOnlyList<(string Child, Xyz At, ParticleStyle Style)> Particles { get; init; } = [];

    /// <summary>The colour of the light that it throws on the floor.</summary>
    public Color? Light { get; init; }

    /// <summary>A new model of a level from 1 to 4. Its particles start hidden.</summary>
    public SceneObject BuildModel(int level, SceneObject? parent = null)
    {
        var finish = new Finish(level, Dressing?.Kind ?? ItemType.Default);
        var model = new SceneObject($"Lv{level}", parent);
        model.AddMesh("Shadow", new Mesh(m => DrawFloor(m, level)), PropMaterials.Shadow);

        MovingPiece? working = Dressing?.WorkingPiece(Spots, finish) ?? Piece;
        if (working is null && BodyMotion is not null)
        {
            AddPiece(model, EffectChild.AnimatorInUse, new MovingPiece(default, BodyMotion, DrawBody), finish);
        }
        else
        {
            model.AddMesh("Body", new Mesh(m => DrawBody(m.Grounded(), finish)), PropMaterials.Body);
            AddPiece(model, EffectChild.AnimatorInUse, working, finish);
        }

        // A dressing may have taken the place of the shape's own piece, which then keeps to its resting motion.
        AddPiece(model, "Idler", working == Piece ? null : Piece, finish);
        AddPiece(model, EffectChild.AnimatorAfterUse, Dressing?.FinishingPiece(Spots), finish);
        foreach ((string child, Xyz at, ParticleStyle style) in Particles)
        {
            var effect = new SceneObject(child, model) { LocalPosition = at };
            effect.SetActive(false);
            effect.Add(new ParticleEmitter(style));
        }

        return model;
    }

    private static void AddPiece(SceneObject model, string name, MovingPiece? piece, Finish finish)
    {
        if (piece is not null)
        {
            var holder = new SceneObject(name, model) { LocalPosition = piece.Pivot };
            holder.LocalRotation = Rotations.Euler((float)-piece.Lean, 0, 0);
            holder.AddMesh(Motion.Piece, new Mesh(m => piece.Shape(m.Grounded(piece.Pivot.Y), finish)), PropMaterials.Body);
            holder.Add(new Animator(piece.Motion.Clips));
        }
    }

    private void DrawBody(MeshBuilder m, Finish finish)
    {
        Shape(m, finish);
        Dressing?.Draw(m, Spots, finish);
        m.When(finish.Level == Config.PIECE_MAX_LV).Grounded(heightAboveFloor: 1)
            .Block(default, (Size.X + 0.16, PlinthHeight, Size.Z + 0.16), 0xF5B02E)
            .Tile((0, PlinthHeight + 0.008, 0), Size.X, Size.Z, Palette.Plum);
    }

    private void DrawFloor(MeshBuilder m, int level)
    {
        m.Shadow(default, Size.X * 0.62 + 0.25, Size.Z * 0.62 + 0.25);
        if (Light is { } light)
        {
            m.LightPool((0, 0, Size.Z / 2), 0.9 + Size.X * 0.2 + level * 0.12, light, 0.2 + level * 0.04);
        }
    }
}
