/*
 * Follows one customer, with a name, two meters and a log of its team's dialogue. OnPageStartShow
 * takes the customer from the page's data, fills the controls and subscribes to the dialogue
 * event, which OnPageStartHide releases. From then on OnUpdate redraws the meters, while the
 * arrows and the team list both end in RoleChange, which moves the camera and the name to another
 * customer. The meters, the name and the dialogue filter read _customer, so the data must be set
 * before the page is shown.
 */
namespace UI.View;

/// <summary>
/// The screen while the camera rides behind a customer, who is its data: the customer's meters and what the team says.
/// </summary>
public sealed class View_FirstCameraUI : UIViewBase
{
    public ProgressBar moodProgressor = null!;
    public ProgressBar scareProgressor = null!;
    public TextLabel moodText = null!;
    public TextLabel scareText = null!;
    public TextLabel roleNameText = null!;

    /// <summary>Holds all but the control that brings it back.</summary>
    public Canvas allCanvas = null!;
    public SceneObject dialogContainerTrans = null!;
    public Template dialogItemPrefab = null!;
    public TeamGroup group = null!;
    public PushButton cameraBtn = null!;
    public Sprite freeBtnSp = null!;
    public Sprite lockBtnSp = null!;

    private const int LogLength = 7;

    /// <summary>Cyan, green, magenta, red, yellow, blue, grey and white, as RRGGBBAA.</summary>
    private static readonly string[] NameColors =
        ["00FFFFFF", "00FF00FF", "FF00FFFF", "FF0000FF", "FFEB04FF", "0000FFFF", "808080FF", "FFFFFFFF"];

    /// <summary>
    /// Set by OnPageStartShow, replaced by RoleChange and null again after ResetUI; its readers do
    /// not check for null.
    /// </summary>
    private Customer _customer = null!;
    private IRelease? _listener;

    /// <summary>The controls are cleared away by <see cref="CloseUI"/>; this lasts across shows until <see cref="ReShowUI"/>.</summary>
    private bool _isHideUI;

    public override void OnPageInit()
    {
        base.OnPageInit();
        group.SetItemCallback(RoleChange);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        _customer = (Customer)GetUIData()!;
        UpdateCameraBtn();
        UpdateProgressor();
        // A second show without a hide between them keeps the one subscription, so a line of
        // dialogue is not logged twice.
        _listener ??= EventManager.OnPlayDialog.Subscribe(OnPlayDialog);
        SetRoleName();
        // Lines of an earlier show are hidden, not destroyed, and OnPlayDialog reuses them once
        // the log is full.
        foreach (SceneObject line in dialogContainerTrans.Children)
        {
            line.SetActive(false);
        }

        group.SetSelectedTeamId(_customer.CurTeamId);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        _listener?.Release();
        _listener = null;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateProgressor();
    }

    public override void ResetUI()
    {
        base.ResetUI();
        // Hides before the customer is dropped, since OnUpdate would fail on a null one.
        HideUI();
        group.ResetTeams();

        // The screen is kept for the rest of the game, and the customer belongs to the map that is left.
        _customer = null!;
        SetUIData(Name, null);
    }

    public void OnExitCallBack() => SceneSingleton_Camera.GetInstance().EndFirstCamera();

    public void LeftBtnCallback() => StepThroughTeam(-1);

    public void RightBtnCallback() => StepThroughTeam(1);

    public void BtnCameraCallback()
    {
        SceneSingleton_Camera.GetInstance().SetLockFirstCamera();
        UpdateCameraBtn();
    }

    /// <summary>Clears the picture of all controls, until <see cref="ReShowUI"/>.</summary>
    public void CloseUI()
    {
        if (!_isHideUI)
        {
            allCanvas.Enabled = false;
            _isHideUI = true;
        }
    }

    public void ReShowUI()
    {
        if (_isHideUI)
        {
            allCanvas.Enabled = true;
            _isHideUI = false;
        }
    }

    public void RoleChange(Customer customer)
    {
        _customer = customer;
        SceneSingleton_Camera.GetInstance().FirstCameraTo(customer);
        SetRoleName();
    }

    /// <summary>
    /// Counts from 0; -1 for a customer that is not in the list of its team.
    /// </summary>
    private static int PlaceInTeam(Customer customer) =>
        SceneSingleton_GameArea.GetInstance().GetTeamMembers(customer.CurTeamId).IndexOf(customer);

    private static string MemberName(int place) => $"{TextManager.instance.GetText("队员")}{place + 1}";

    private void StepThroughTeam(int direction)
    {
        if (SceneSingleton_GameArea.GetInstance().GetCustomer(_customer, direction) is { } neighbour)
        {
            RoleChange(neighbour);
        }
    }

    private void SetRoleName() => roleNameText.Text = MemberName(PlaceInTeam(_customer));

    private void UpdateCameraBtn()
    {
        bool isLocked = SceneSingleton_Camera.GetInstance().IsLockFirstCamera;
        cameraBtn.Image.Sprite = isLocked ? lockBtnSp : freeBtnSp;
        cameraBtn.Label.SetTextKey(isLocked ? "锁定" : "自由");
    }

    private void UpdateProgressor()
    {
        CustomerData meters = _customer.ProData;
        moodProgressor.ShowShare(moodText, meters.CurMood.Data, meters.MaxMood);
        scareProgressor.ShowShare(scareText, meters.CurHP.Data, meters.MaxHP);
    }

    private void OnPlayDialog(Customer role, string dialogStr)
    {
        int place = PlaceInTeam(role);
        // Only the watched customer's team is logged. A place of -1 has to leave here, since -1 %
        // 8 is -1 in C#, which is no index of NameColors.
        if (role.CurTeamId != _customer.CurTeamId || place < 0)
        {
            return;
        }

        IReadOnlyList<SceneObject> lines = dialogContainerTrans.Children;
        // The first child is the oldest line. With seven present it is taken for the new text, so
        // the log stops growing; hidden lines count too.
        SceneObject line = lines.Count >= LogLength ? lines[0] : dialogItemPrefab.Instantiate(dialogContainerTrans);
        // Puts the line last, which keeps the oldest at 0 for the next reuse: out of seven, a
        // reused line goes from 0 to 6.
        line.SiblingIndex = lines.Count - 1;
        line.SetActive(true);
        // Colours repeat after eight members: place 8 is named 9 and gets colour 0, as place 0
        // does.
        line.Child<TextLabel>("Text")
            .Text = $"<color=#{NameColors[place % NameColors.Length]}>{MemberName(place)}:</color> {dialogStr}";
    }
}
