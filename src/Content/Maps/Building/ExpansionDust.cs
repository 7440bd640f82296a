/*
 * Gives each game room of a layout two particle emitters, a cloud at height 1.2 and sparks at
 * height 2, under one new parentless object that Build hands to its caller.
 */
namespace HauntedPark.Content.Maps;

/// <summary>The cloud of dust and stars in which the game area of a grade comes down or goes up.</summary>
public static class ExpansionDust
{
    private static readonly Mesh Cloud = new(m => m.Haze(default, 0.5, 0xE6DDF5, core: 0.7));
    private static readonly Mesh Spark = new(m => m.Fan(2, 90).Shape(default, 0xFFD95E, (0, -0.5), (0.12, 0), (0, 0.5), (-0.12, 0)));

    public static SceneObject Build(Layout layout)
    {
        var dust = new SceneObject($"JZ_{layout.Grade}");
        foreach (Area area in layout.GameRooms.Select(room => room.Area))
        {
            var cloud = new ParticleStyle(Cloud)
            {
                Count = 26,
                Duration = 0.6f,
                Lifetime = 1.3f,
                Area = (area.Width / 2, 0.4, area.Depth / 2),
                Velocity = (0, 2.2, 0),
                Scatter = (1.5, 0.6, 1.5),
                Slows = true,
                Size = (2.5f, 5),
                Fade = 0.7f,
            };
            dust.AddPoint("Cloud", area.Centre with { Y = 1.2f }).Add(new ParticleEmitter(cloud));
            // The sparks are a copy of the cloud's style, so lifetime, area, scatter, slowing and
            // fade carry over: changing one of those above changes both emitters.
            dust.AddPoint("Sparks", area.Centre with { Y = 2 }).Add(new ParticleEmitter(
                cloud with { Picture = Spark, Count = 14, Duration = 1, Velocity = (0, 5, 0), Size = (1.3f, 0.3f), Spin = 240 }));
        }

        return dust;
    }
}
