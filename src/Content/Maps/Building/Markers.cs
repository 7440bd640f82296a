namespace HauntedPark.Content.Maps;

/// <summary>Signs that bob in the air and ask to be tapped.</summary>
public static class Markers
{
    private static readonly ClipSet Bob = new(new AnimationClip("bob", 1.4, loops: true, clip => clip.Move("Badge", (0, 0, 0), (0, 0.25, 0))));

    /// <summary>The head and shoulders of somebody who is missing, on a red pin.</summary>
    private static readonly Mesh Vacancy = new(m => m.Glow.Turned(pitch: -35)
        .Shape(default, Color.White, (-0.26, -0.45), (0, -0.82), (0.26, -0.45))
        .Dot(default, 0.58, Color.White, sides: 20).Dot((0, 0, 0.02), 0.5, 0xE2485E, sides: 20)
        .Dot((-0.08, 0.14, 0.04), 0.14, Color.White, sides: 12)
        .Shape((-0.08, 0, 0.04), Color.White, (-0.24, -0.28), (0.24, -0.28), (0.2, -0.09), (0.08, -0.03), (-0.08, -0.03), (-0.2, -0.09))
        .Panel((0.25, 0.12, 0.04), 0.22, 0.07, 0xFFC83A).Panel((0.25, 0.12, 0.04), 0.07, 0.22, 0xFFC83A));

    public static void AddFloating(SceneObject marker, Mesh badge, float height)
    {
        marker.AddMesh("Badge", badge, at: (0, height, 0));
        marker.Add(new Animator(Bob));
    }

    /// <summary>The marker over a prop whose post has nobody assigned. The game shows it.</summary>
    public static void AddVacancy(SceneObject prop, Vector3 position)
    {
        SceneObject marker = prop.AddPoint(SceneSingleton_Build.NoWorkerMarker, position, yaw: 225);
        AddFloating(marker, Vacancy, height: 0);
        marker.Add(new BoxCollider { Size = new Vector3(1.3f) });
        marker.Add(new Selectable());
        marker.Add(new TapObject { objectType = TapObject.ObjectType.NoWorkerTip });
        marker.SetActive(false);
    }
}
