namespace HauntedPark.Playtest;

/// <summary>A character that only stands where it is put, and so needs no park around it.</summary>
public sealed class Extra : Role
{
    public static Extra At(Vector3 position)
    {
        var body = new SceneObject(nameof(Extra)) { Position = position };
        body.Add(new RoleAIPath());
        return body.Add(new Extra());
    }

    public override void Init()
    {
    }
}
