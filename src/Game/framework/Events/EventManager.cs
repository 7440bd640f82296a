/// <summary>The game's events. A broadcast calls every handler at once, in the order of their subscription.</summary>
public static class EventManager
{
    public static readonly FEvent OnNoParameter = new();
    public static readonly FEvent<int> OnOneParameter = new();
    public static readonly FEvent OnUpdateTask = new();

    /// <summary>The amount added or spent; for <see cref="CurrencyType.Earn"/>, the new earnings per minute.</summary>
    public static readonly FEvent<CurrencyType, float> OnCurrencyChanged = new();

    public static readonly FEvent OnEvaluationChanged = new();
    public static readonly FEvent<bool> OnMainUiShowScore = new();
    public static readonly FEvent OnUpdatePayedCustomerCount = new();
    public static readonly FEvent<int> OnStartAdTimer = new();
    public static readonly FEvent OnUpdateLackOfWorkerTips = new();
    public static readonly FEvent OnUpdateGameAreaItemsLv = new();
    public static readonly FEvent OnUpdateExtensionTips = new();
    public static readonly FEvent OnUpdateUnlockCustomerTips = new();
    public static readonly FEvent OnUpdateFaintTipsBtn = new();

    /// <summary>Whether the button shows, and the team's reward.</summary>
    public static readonly FEvent<bool, float> OnUpdateSettlementBtn = new();

    public static readonly FEvent OnOpenAutoScare = new();
    public static readonly FEvent<bool> OnSpeedUpSwitch = new();
    public static readonly FEvent OnShowAdBtn = new();

    // Cards: by card id, and whether a drawn card is new.
    public static readonly FEvent OnUpdateCardManual = new();
    public static readonly FEvent<int> OnUpdateCardById = new();
    public static readonly FEvent<int, bool> OnUpdateNotOpenedCardNum = new();

    /// <summary>The speaker and what it says.</summary>
    public static readonly FEvent<Customer, string> OnPlayDialog = new();

    /// <summary>Whether the team panel is open.</summary>
    public static readonly FEvent<bool> OnTeamChange = new();

    /// <summary>A point of the world, where on the screen it should land, and whether to zoom in.</summary>
    public static readonly FEvent<Vector3, SceneSingleton_Camera.FocusPos, bool> OnCameraFocus = new();

    public static readonly FEvent<SceneObject> OnCameraStartFollow = new();
    public static readonly FEvent OnCameraEndFollow = new();
    public static readonly FEvent OnCameraSavePre = new();
    public static readonly FEvent OnCameraRecover = new();
    public static readonly FEvent OnMoveCamera = new();

    // Staff, by worker id.
    public static readonly FEvent OnUpdateRecruitmentList = new();
    public static readonly FEvent<int> OnRecruit = new();
    public static readonly FEvent<int> OnDismissal = new();
    public static readonly FEvent<int> OnAssignWork = new();
    public static readonly FEvent<int> OnRemoveWork = new();

    public static readonly FEvent<RoomID, SceneObject> OnAddRubbish = new();

    // The scare skill: a scarer takes aim, stops aiming, and strikes.
    public static readonly FEvent<Worker> OnJingXiaStartCheck = new();
    public static readonly FEvent<Worker> OnJingXiaEndCheck = new();
    public static readonly FEvent<Worker> OnJingXia = new();

    public static readonly FEvent<int> ClickAccelerateSolveSpeed = new();
    public static readonly FEvent OnUpdateSpawnCustomerInterval = new();
    public static readonly FEvent<EnvironmentGrade> OnLoadAStarGraph = new();
    public static readonly FEvent<SceneSingleton_GameState.GameState> OnGameStateChange = new();

    /// <summary>The room that a team enters.</summary>
    public static readonly FEvent<RoomID> OnGameRoomChange = new();

    public static readonly FEvent OnShowFeedback = new();
    public static readonly FEvent<List<string>> OnNativePricesGet = new();
    public static readonly FEvent OnFreeCoin = new();
    public static readonly FEvent<bool> OnFreeCoinCanGet = new();
    public static readonly FEvent OnUpdateMainGifts = new();

    /// <summary>The user's name.</summary>
    public static readonly FEvent<string> OnLoginSuccess = new();
}
