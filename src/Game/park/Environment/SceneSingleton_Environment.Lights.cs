public sealed partial class SceneSingleton_Environment
{
    public const string LightMaterialFolder = "Environment/LightMaterial";

    /// <summary>On a light material: 1 while the park's lights are on, 0 while they are off.</summary>
    public const string INtoOut = "_INtoOUT";

    public const int TotalRoomNum = 16;

    /// <summary>The light slot of the first room of the game area's order.</summary>
    private const int FirstGameRoomSlot = 2;

    private const float DimmingSeconds = 0.5f;

    private static readonly string[] RoomSlots = [.. Enumerable.Range(1, TotalRoomNum).Select(slot => $"_ROOM{slot}")];

    private readonly List<Material> m_LightMaterialList = [];
    private bool m_IsLight = true;

    /// <summary>On a light material: 1 while a team is in the room at that place of the game area's order.</summary>
    public static string RoomSlot(int roomIdx) => RoomSlots[roomIdx + FirstGameRoomSlot - 1];

    public override void SceneUpdate(float dt)
    {
        if (m_IsLight)
        {
            return;
        }

        ResetGameAreaWallMaterials();
        foreach (int roomIdx in SceneSingleton_GameArea.GetInstance().GetAllTeamCurRoomIdx())
        {
            SetGameAreaLightVisible(roomIdx);
        }
    }

    public void SetLightEnable(bool value)
    {
        if (value == m_IsLight)
        {
            return;
        }

        m_IsLight = value;
        ResetGameAreaWallMaterials();
        Tween.Value(value ? 0 : 1, value ? 1 : 0, DimmingSeconds, level => SetOnLightMaterials(INtoOut, level))
            .WithEase(Ease.Linear)
            .BindTo(this);
    }

    /// <summary>Lights the room at that place of the game area's order; a team outside the rooms (-1) lights none.</summary>
    private void SetGameAreaLightVisible(int index)
    {
        if (index >= 0)
        {
            SetOnLightMaterials(RoomSlot(index), 1);
        }
    }

    private void ResetMaterials()
    {
        SetOnLightMaterials(INtoOut, 1);
        ShowWallsFully();
        ResetGameAreaWallMaterials();
    }

    private void ResetGameAreaWallMaterials()
    {
        foreach (string slot in RoomSlots)
        {
            SetOnLightMaterials(slot, 0);
        }
    }

    private void SetOnLightMaterials(string property, float value)
    {
        foreach (Material material in m_LightMaterialList)
        {
            material.SetFloat(property, value);
        }
    }
}
