/*
 * Describes the park's short effects as particle styles and registers a template for each.
 * Register pairs the names with styles: Add makes effects that play in the park, AddFlight those
 * that fly to a counter over the UI. Maps then looks up a template for every ParticleName, so
 * Register must have run first. The templates' paths are Folder plus the name of the enum value.
 */
using static HauntedPark.Content.Props.Palette;
using static SceneSingleton_Effect;

namespace HauntedPark.Content.Effects;

/// <summary>The short effects that the park plays from its pool.</summary>
public static class ParkEffects
{
    public const string Folder = "Prefabs/Effects/";

    /// <summary>The seconds that a coin takes from the middle of the screen to its counter.</summary>
    private const float FlightSeconds = 0.85f;

    private static readonly ParticleStyle Smoke = new(Motes.Puff)
    {
        Count = 16,
        Duration = 0.15f,
        Lifetime = 0.8f,
        Area = (0.4, 0.4, 0.4),
        Velocity = (0, 3, 0),
        Scatter = (4, 2, 4),
        Slows = true,
        Size = (1.1f, 0.4f),
    };

    /// <summary>
    /// Takes over from Smoke what it does not set, such as Lifetime, Area and Slows, so a change
    /// there shows here and in the flights' glow. It must stand below Smoke: static fields are set
    /// in the order of the text, and Smoke would still be null.
    /// </summary>
    private static readonly ParticleStyle Glitter = Smoke with
    {
        Picture = Motes.Spark,
        Count = 10,
        Scatter = (6, 4, 6),
        Size = (0.6f, 0.2f),
        Spin = 200,
        Tint = Flame,
    };

    private static readonly ParticleStyle Shout = new(Motes.Ripple)
    {
        Count = 3,
        Duration = 0.5f,
        Lifetime = 0.6f,
        Size = (1, 7),
        Tint = Glare,
        Fade = 0.7f,
    };

    /// <summary>Every effect under its name, for a map's effect manager.</summary>
    public static List<ParticleMap> Maps() =>
        [.. Enum.GetValues<ParticleName>().Select(name => new ParticleMap(name, Resources.Require<Template>(Folder + name)))];

    /// <summary>
    /// Maps requires a template for every value of ParticleName, so a new value needs an entry
    /// here.
    /// </summary>
    public static void Register()
    {
        Add(ParticleName.YanWu, Smoke, Glitter);
        Add(ParticleName.ObjectMoney, Fountain(Motes.Coin));
        Add(ParticleName.ObjectDiamond, Fountain(Motes.Diamond));
        Add(ParticleName.HouJiao, Shout, Plumes.Bats with { Count = 12, Lifetime = 1, Velocity = (0, 0.8, 0), Scatter = (4.5, 1, 4.5) });
        // Both styles get the same Duration and share Smoke's Lifetime of 0.8, so the garnish does
        // not outlast the style that times the effect.
        Add(
            ParticleName.HuanZhuang,
            Smoke with { Count = 26, Duration = 0.5f, Area = (0.35, 0.9, 0.35), Scatter = (2, 1, 2), Tint = Violet },
            Glitter with { Picture = Motes.Star, Duration = 0.5f });
        AddFlight(ParticleName.UIMoney, Motes.Coin, Flame);
        AddFlight(ParticleName.UIDiamond, Motes.Diamond, Spirit);
    }

    /// <summary>
    /// Without scatter, a piece thrown up at 4.6 against a gravity of 10 is highest after 0.46
    /// seconds, about 1.06 up. It is still 0.48 up when its 0.8 seconds end, so it fades in the
    /// air.
    /// </summary>
    private static ParticleStyle Fountain(Mesh picture) => new(picture)
    {
        Count = 6,
        Duration = 1,
        Emitting = 0.25f,
        Lifetime = 0.8f,
        Velocity = (0, 4.6, 0),
        Scatter = (1.3, 0.7, 1.3),
        Gravity = 10,
        Size = (0.48f, 0.42f),
        Spin = 160,
        Fade = 0.25f,
    };

    /// <summary>The first style times the effect, so it must outlast the second.</summary>
    private static void Add(ParticleName name, ParticleStyle main, ParticleStyle? garnish = null) =>
        Resources.RegisterTemplate(Folder + name, () =>
        {
            // The main emitter sits on the root and the garnish on a child, so the two stay
            // together wherever the effect is put.
            var effect = new SceneObject(name.ToString());
            effect.Add(new ParticleEmitter(main));
            if (garnish is not null)
            {
                new SceneObject("Garnish", effect).Add(new ParticleEmitter(garnish));
            }

            return effect;
        });

    /// <summary>The effect is put on a counter and its first emitter mid-screen; "Glow" starts when the first piece lands.</summary>
    private static void AddFlight(ParticleName name, Mesh picture, Color glow) => Resources.RegisterTemplate(Folder + name, () =>
    {
        var effect = new SceneObject(name.ToString());
        // The root has no emitter, so that it can stay on the counter while this child is moved.
        // It must be made before "Glow", as the first emitter is the one that is put mid-screen.
        new SceneObject("Flight", effect).Add(new ParticleEmitter(new ParticleStyle(picture)
        {
            Count = 16,
            Duration = 0.35f,
            Lifetime = FlightSeconds,
            Scatter = (9, 7, 0),
            Slows = true,
            Homes = true,
            Size = (0.95f, 0.6f),
            Spin = 120,
            Fade = 0.04f,
            OverUI = true,
        }));
        // The delay equals the lifetime of a flying piece, so both must go on using FlightSeconds.
        // Area and Velocity are cleared because Glitter brings Smoke's values, which would shift
        // the sparks off the counter.
        new SceneObject("Glow", effect).Add(new ParticleEmitter(Glitter with
        {
            StartDelay = FlightSeconds,
            Duration = 0.7f,
            Emitting = 0.45f,
            Lifetime = 0.35f,
            Area = default,
            Velocity = default,
            Scatter = (8, 8, 0),
            Tint = glow,
            OverUI = true,
        }));
        return effect;
    });
}
