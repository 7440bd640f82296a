using static GameFramework.Building.PieceBehaviour;

namespace HauntedPark.Content.Props;

/// <summary>
/// The words in which a prop is described. Furniture says how it is used, and its shape adds something at each level. A prop
/// of the game area names its dressings instead, which bring their own use points and levels.
/// </summary>
public sealed class PropSketch(ItemID id, Xyz size, PropShape shape)
{
    /// <summary>From the edge of a footprint to the middle of a character who stands at it.</summary>
    private const double ArmsLength = 0.65;
    private const float ScarerRange = 5;

    private readonly List<Dressing> _dressings = [];
    private PropDesign _design = new(id, new Spots(size), shape);

    /// <summary>One design for furniture; else one for each dressing, under consecutive ids.</summary>
    public IEnumerable<PropDesign> Designs => _dressings.Count == 0
        ? [_design]
        : _dressings.Select((dressing, i) => dressing.Dress(_design with { Id = id + i, Dressing = dressing }, InFront(0)));

    /// <summary>The dressings of a slot's kinds, in the order of their ids: atmosphere, scare, puzzle.</summary>
    public PropSketch Dressed(params Dressing[] dressings)
    {
        _dressings.AddRange(dressings);
        return this;
    }

    /// <summary>The free surface for dressings, when it is not the whole top of the prop's box.</summary>
    public PropSketch Top(Xyz middle, double width, double reach) => With(_design.Spots with { Top = middle, TopWidth = width, TopReach = reach });

    /// <summary>Where a puzzle is mounted, and how far it leans back.</summary>
    public PropSketch Front(Xyz point, double lean = 0) => With(_design.Spots with { Front = point, FrontLean = lean });

    /// <summary>Where a fright stands, when it is not on the top.</summary>
    public PropSketch Lair(Xyz foot) => With(_design.Spots with { Lair = foot });

    public PropSketch DressingScale(double scale) => With(_design.Spots with { Scale = scale });

    public PropSketch Moves(Xyz pivot, Motion motion, PropShape piece) => With(_design with { Piece = new MovingPiece(pivot, motion, piece) });

    /// <summary>The whole prop moves while it is used.</summary>
    public PropSketch Moves(Motion motion) => With(_design with { BodyMotion = motion });

    public PropSketch Lights(Color color) => With(_design with { Light = color });

    /// <summary>Particles while the prop is used.</summary>
    public PropSketch Emits(Xyz at, ParticleStyle style) => Emits(EffectChild.ParticlesInUse, at, style);

    /// <summary>Particles while there are customers in the room.</summary>
    public PropSketch Breathes(Xyz at, ParticleStyle style) => Emits(EffectChild.ParticlesInCompany, at, style);

    /// <summary>A customer stands in front of it, facing it.</summary>
    public PropSketch UsedStanding(string action, string end = "", double x = 0) =>
        Used(EventPointType.Self, new UsePoint(InFront(x), 180, PropActions.Stand, action, end));

    /// <summary>Seats half a unit high, each given by its middle and the way that the sitter faces.</summary>
    public PropSketch Seats(string action, params (double X, double Z, float Yaw)[] seats) =>
        Used(EventPointType.Self, [.. seats.Select(seat => new UsePoint(new Xyz(seat.X, 0, seat.Z), seat.Yaw, action, action))]);

    /// <summary>One member of staff stands behind it and serves one customer in front.</summary>
    public PropSketch Counter(string staffAction, string customerAction) => Used(
        EventPointType.OneToOne,
        new UsePoint(InFront(0) * new Vector3(1, 1, -1), 0, PropActions.StaffIdle, staffAction),
        new UsePoint(InFront(0), 180, PropActions.Stand, customerAction));

    /// <summary>A member of staff waits in front of it, facing the room.</summary>
    public PropSketch StaffPost() => Used(EventPointType.Self, new UsePoint(InFront(0), 0, PropActions.StaffIdle, PropActions.StaffIdle));

    /// <summary>A scarer lurks in front of it, facing the room.</summary>
    public PropSketch ScarerPost() =>
        Used(EventPointType.Range, new UsePoint(InFront(0), 0, PropActions.Lurk, PropActions.Frighten, Range: ScarerRange));

    public PropSketch Used(EventPointType layout, params UsePoint[] points) =>
        With(_design with { Layout = layout, Points = [.. _design.Points, .. points] });

    private Vector3 InFront(double x) => new Xyz(x, 0, size.Z / 2 + ArmsLength);

    private PropSketch Emits(string child, Xyz at, ParticleStyle style) =>
        With(_design with { Particles = [.. _design.Particles, (child, at, style)] });

    private PropSketch With(Spots spots) => With(_design with { Spots = spots });

    private PropSketch With(PropDesign design)
    {
        _design = design;
        return this;
    }
}
