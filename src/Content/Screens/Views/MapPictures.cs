// PENDING
namespace HauntedPark.Content.Screens;

public static class MapPictures
{
    public static void Register()
    {
        Kit.RegisterSprite(MapLooks.PicturePath(MapID.YiYuan), "hospital");
        Kit.RegisterSprite(MapLooks.PicturePath(MapID.GuMu), "amphora");
        Kit.RegisterSprite(MapLooks.PicturePath(MapID.QiDai), "school");
    }
}
