/*
 * Loads sprites through one cache keyed by resource path. The award and talent lookups build a
 * path and can fall back on an error icon, which comes through the same cache.
 */
namespace Constant;

/// <summary>Sprites by their resource path.</summary>
public static class ResourceUtil
{
    private const string ErrorIcon = "Image/IconError";

    private static readonly Dictionary<string, Sprite> _cacheSprites = [];

    /// <summary>A missing sprite is reported at every request, and gives null.</summary>
    public static Sprite? GetResourceSp(string path)
    {
        if (_cacheSprites.TryGetValue(path, out Sprite? sprite))
        {
            return sprite;
        }

        sprite = Resources.Load<Sprite>(path);
        if (sprite is null)
        {
            Log.Error($"没有找到素材:{path}");
            return null;
        }

        return _cacheSprites[path] = sprite;
    }

    /// <summary>
    /// The error icon covers only award types without a case here. A listed type whose image is
    /// missing gives null.
    /// </summary>
    public static Sprite? GetAwardSprite(AwardType awardType) => awardType switch
    {
        AwardType.Diamond => GetResourceSp("Image/AwardIcon/diamond"),
        AwardType.Money => GetResourceSp("Image/AwardIcon/coin"),
        _ => StandIn($"没有找到对应奖励icon: {awardType}"),
    };

    /// <summary>
    /// A missing image logs twice, an error with the path and then a warning with the id.
    /// </summary>
    public static Sprite? GetTalentSprite(int id) =>
        GetResourceSp($"Image/TalentIcon/{id}") ?? StandIn($"没有找到对应天赋icon: {id}");

    private static Sprite? StandIn(string warning)
    {
        Log.Warning(warning);
        return GetResourceSp(ErrorIcon);
    }
}
