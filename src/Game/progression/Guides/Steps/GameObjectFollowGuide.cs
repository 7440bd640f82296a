/// <summary>Zooms in on an object of the park.</summary>
public class GameObjectFollowGuide(string[] data) : FollowGuide(FollowTargetType.GameObject)
{
    private readonly string _path = data[1];

    public override IEnumerable<Wait> StartUp()
    {
        if (FindInPark(_path) is { } target)
        {
            return Show(target.Position, isZoom: true);
        }

        SkipMisconfigured(_path, "找不到GameObject");
        return [];
    }
}
