using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>The pictures and words by which the screens show a worker.</summary>
public static class WorkerLooks
{
    /// <summary>Workers of more stars share the background of this many.</summary>
    private const int TopBackground = 4;

    public static Sprite? Portrait(WorkerData worker) => ResourceUtil.GetResourceSp($"Image/WorkerIcon/{worker.workerInfoId}");

    /// <param name="level">The worker's stars, or 0 for an empty post.</param>
    public static Sprite? LevelBackground(int level) =>
        ResourceUtil.GetResourceSp($"Image/workerBg/{Math.Min(level, TopBackground)}");

    public static string PropertyIconPath(WorkerPropertyType property) =>
        "Image/WorkerPropertyIcon/" + property.ToString().ToLowerInvariant();

    public static Sprite? PropertyIcon(WorkerPropertyType property) => ResourceUtil.GetResourceSp(PropertyIconPath(property));

    public static Sprite? BestPropertyIcon(WorkerData worker) =>
        PropertyIcon((WorkerPropertyType)(Global.GetListMaxIdx(worker.propertys) + 1));

    public static string CharacterKey(WorkerData worker) =>
        RecruitPopup.CharachcterTextDict.GetValueOrDefault((WorkerCharacter)worker.character, "无");

    public static bool IsBusy(WorkerData worker) => worker.workerRoomId != 0;

    /// <summary>The text key of the worker's room, or <paramref name="idleKey"/>.</summary>
    public static string PlaceKey(WorkerData worker, string idleKey) =>
        IsBusy(worker) ? $"room_name_{worker.workerRoomId}" : idleKey;
}
