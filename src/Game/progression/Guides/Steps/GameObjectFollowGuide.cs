/// <summary>Zooms in on an object of the park.</summary>
public class GameObjectFollowGuide(string[] data) : FollowGuide(FollowTargetType.GameObject)
{
    private readonly string _path = data[1];

    /// <summary>The object shown, looked for at each start, as the map may have changed since the guides were built.</summary>
    private SceneObject? _target;

    public override IEnumerable<Wait> StartUp()
    {
        _target = FindInPark(_path);
        if (_target is not null)
        {
            return Show(_target.Position, isZoom: true);
        }

        SkipMisconfigured(_path, "找不到GameObject");
        return [];
    }
}
