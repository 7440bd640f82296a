/*
 * Lists the game area's teams that are not leaving and refreshes the rows on a 0.5 second timer.
 * Each refresh goes through UpdateItemUI, which either hides the panel through ShowNoTeams or
 * fills the rows through ShowRows and then marks the current one with SelectItem. Rows are kept
 * and reused, so a row's team can change from one refresh to the next. The panel's appearing and
 * vanishing is broadcast as OnTeamChange, by which MainView shows or hides its first-camera
 * button.
 */
namespace UI.View;

/// <summary>
/// The list of the teams in the game area, with their mood and scare. A press on a row brings the camera to the team.
/// </summary>
public sealed class TeamGroup : Component
{
    /// <summary>The whole panel, shown while there are teams.</summary>
    public SceneObject parent = null!;
    public SceneObject teamBtnArrowImg = null!;
    public SceneObject teamContainer = null!;
    public Template teamItemPrefab = null!;

    private const int NoTeam = -1;
    private const float RefreshSeconds = 0.5f;
    private const float BubbleSeconds = 2;

    /// <summary>
    /// Row i shows team i of the latest refresh. The list grows to the largest number of teams
    /// seen, and rows beyond the present number stay in it, inactive.
    /// </summary>
    private readonly List<TeamItemDomain> _teamItemDomains = [];
    private bool _isOpened;
    /// <summary>
    /// The refresh timer, or null while refreshing is off.
    /// </summary>
    private IDisposable? _disposable;
    private Action<Customer>? _itemCallback;
    /// <summary>
    /// The row marked before and the one marked now, as team ids. Ids are used because rows change
    /// teams.
    /// </summary>
    private int _preId = NoTeam;
    private int _curId = NoTeam;

    /// <summary>Opens or closes the list. Closed by the player, the panel stays as it is until it is opened again.</summary>
    public void OnTeamBtnCallback()
    {
        SetOpened(!_isOpened);
        // Uses the state that SetOpened has just flipped: opening refreshes at once and starts the
        // timer, closing stops it.
        SetRefreshing(_isOpened);
    }

    /// <summary>Starts over as on a map without teams.</summary>
    public void ResetTeams()
    {
        _preId = NoTeam;
        _curId = NoTeam;
        SetOpened(false);
        ShowNoTeams();
        // This comes last because it refreshes at once, and teams already on a ready map bring the
        // panel back and open it. The timer runs although the list is closed, since it is what
        // notices the first team.
        SetRefreshing(true);
    }

    /// <param name="callback">Hears of the member that a press on a row has chosen.</param>
    public void SetItemCallback(Action<Customer> callback) => _itemCallback = callback;

    /// <summary>Chooses the row that the next refresh marks.</summary>
    public void SetSelectedTeamId(int teamId)
    {
        // An id that is not among the teams at the next refresh gives way there to the last team
        // in the list.
        _preId = _curId;
        _curId = teamId;
    }

    /// <summary>Marks a team's row, but only while the camera follows a customer.</summary>
    public void SelectItem(int teamId)
    {
        if (teamId == NoTeam || !SceneSingleton_Camera.GetInstance().IsFirstCamera)
        {
            return;
        }

        _preId = _curId;
        _curId = teamId;
        // Going from team 2 to team 0 takes the mark off row 2 and puts it on row 0. With the same
        // id again there is nothing to move.
        if (_curId != _preId)
        {
            foreach (TeamItemDomain row in _teamItemDomains)
            {
                if (row.teamId == _preId)
                {
                    row.selectedBgGo.SetActive(false);
                }
                else if (row.teamId == _curId)
                {
                    row.selectedBgGo.SetActive(true);
                }
            }
        }

        // Needed even when the id has not changed: a refresh has just run Init on the rows, which
        // takes off every mark.
        _teamItemDomains.Find(row => row.teamId == _curId)?.selectedBgGo.SetActive(true);
    }

    public void UpdateItemUI()
    {
        if (!UIUtil.IsMapReady)
        {
            return;
        }

        List<TeamInfo> teams = SceneSingleton_GameArea.GetInstance().GetNotLeaveTeams();
        if (teams.Count == 0)
        {
            ShowNoTeams();
            return;
        }

        // Entered only when the panel goes from hidden to shown, so the event is sent once and the
        // list opens by itself for the first team.
        if (!parent.ActiveSelf)
        {
            parent.SetActive(true);
            EventManager.OnTeamChange.BroadCastEvent(true);
            SetOpened(true);
        }

        ShowRows(teams);
        // If teams 3, 5 and 7 were listed and the chosen 5 has left, 7 is chosen. After a reset
        // NoTeam matches none of them, so the last team is taken then too.
        if (!teams.Exists(team => team.TeamId == _curId))
        {
            _curId = teams[^1].TeamId;
        }

        SelectItem(_curId);
    }

    /// <summary>Shows a line in the bubble of the speaker's team, unless that is showing one.</summary>
    public void OnPlayDialog(Customer role, string dialogStr)
    {
        // A line from a team without a row, or one that comes while the bubble is busy, is dropped
        // and not queued.
        if (_teamItemDomains.Find(row => row.teamId == role.CurTeamId) is { isTweening: false } row)
        {
            row.ShowDialogGo(dialogStr, BubbleSeconds);
        }
    }

    protected override void OnWake()
    {
        // Hidden before the reset, so that ShowNoTeams finds nothing to hide and broadcasts no
        // change.
        parent.SetActive(false);
        ResetTeams();
    }

    private void SetOpened(bool isOpened)
    {
        _isOpened = isOpened;
        teamBtnArrowImg.LocalEulerAngles = new Vector3(0, isOpened ? 0 : 180, 0);
        teamContainer.SetActive(isOpened);
    }

    private void SetRefreshing(bool isOn)
    {
        // The old timer goes first, so repeated calls leave one running at most.
        _disposable?.Dispose();
        _disposable = null;
        if (isOn)
        {
            UpdateItemUI();
            _disposable = Timers.Every(RefreshSeconds, UpdateItemUI).BindTo(this);
        }
    }

    private void ShowNoTeams()
    {
        // Rows are emptied even if the panel is already hidden, so that they hold no team; the
        // event is sent only on a real change.
        _teamItemDomains.ForEach(row => row.Clear());
        if (parent.ActiveSelf)
        {
            parent.SetActive(false);
            EventManager.OnTeamChange.BroadCastEvent(false);
        }
    }

    private void ShowRows(List<TeamInfo> teams)
    {
        while (_teamItemDomains.Count < teams.Count)
        {
            _teamItemDomains.Add(new TeamItemDomain(teamItemPrefab.Instantiate(teamContainer)));
        }

        foreach ((int i, TeamItemDomain row) in _teamItemDomains.Index())
        {
            // Clearing comes before the check for a team, so surplus rows are emptied too. With
            // three rows and two teams, the third is cleared, hidden and kept for later.
            row.Clear();
            row.go.SetActive(i < teams.Count);
            if (teams.ElementAtOrDefault(i) is { } team)
            {
                row.Init(team.TeamId, () => GoToTeam(team));
                row.Show(team);
            }
        }
    }

    private void GoToTeam(TeamInfo team)
    {
        // The press may come after the last refresh, when the team has lost its members, and there
        // would be nobody to pick.
        if (!UIUtil.IsMapReady || team.TeamCustomers.Count == 0)
        {
            return;
        }

        Customer member = team.TeamCustomers.Random();
        if (SceneSingleton_Camera.GetInstance() is { IsFirstCamera: true } camera)
        {
            camera.FirstCameraTo(member);
        }
        else
        {
            EventManager.OnCameraFocus.BroadCastEvent(member.Object.Position, SceneSingleton_Camera.FocusPos.Center, false);
        }

        _itemCallback?.Invoke(member);
        // Has no effect unless the camera is following a customer, so a plain focus leaves the
        // marks alone.
        SelectItem(team.TeamId);
    }

    /// <summary>One row of the list.</summary>
    private sealed class TeamItemDomain(SceneObject rowObject)
    {
        public readonly SceneObject go = rowObject;
        public readonly SceneObject selectedBgGo = rowObject.Child("SelectBg");
        public int teamId = NoTeam;

        /// <summary>The bubble is showing a line.</summary>
        public bool isTweening;

        private readonly PushButton btn = rowObject.Require<PushButton>();
        private readonly TextLabel teamNameText = rowObject.Child<TextLabel>("Text");
        private readonly ProgressBar moodProg = rowObject.Child<ProgressBar>("moodProg");
        private readonly TextLabel moodText = rowObject.Child<TextLabel>("moodProg/Text");
        /// <summary>
        /// Children are found by name, so "sacreProg" must match the prefab's spelling.
        /// </summary>
        private readonly ProgressBar scareProg = rowObject.Child<ProgressBar>("sacreProg");
        private readonly TextLabel scareText = rowObject.Child<TextLabel>("sacreProg/Text");
        private readonly SceneObject dialogGo = rowObject.Child("dialogGo");
        private readonly TextLabel dialogText = rowObject.Child("dialogGo").GetInChildren<TextLabel>(includeInactive: true)!;

        public void Init(int id, Action action)
        {
            selectedBgGo.SetActive(false);
            dialogGo.SetActive(false);
            teamId = id;
            // Assigned and not added, so a refresh replaces the former team's action instead of
            // piling up another.
            btn.Clicked = action;
        }

        public void Show(TeamInfo team)
        {
            // The bars show the team as a whole: two members with moods of 30 and 50 out of 100
            // each give 80 of 200.
            List<CustomerData> meters = team.TeamCustomers.ConvertAll(member => member.ProData);
            // Ids are shown one higher, so team 0 reads as 1.
            teamNameText.Text = $"{TextManager.instance.GetText("队伍")} <color=#00FF12>{team.TeamId + 1}</color>";
            moodProg.ShowShare(moodText, meters.Sum(data => data.CurMood.Data), meters.Sum(data => data.MaxMood));
            scareProg.ShowShare(scareText, meters.Sum(data => data.CurHP.Data), meters.Sum(data => data.MaxHP));
        }

        public void ShowDialogGo(string text, float lastTime)
        {
            isTweening = true;
            dialogGo.SetActive(true);
            dialogText.Text = text;
            Timers.After(lastTime, HideDialogGo).BindTo(go);
        }

        public void HideDialogGo()
        {
            isTweening = false;
            dialogGo.SetActive(false);
        }

        /// <summary>Empties the row. Its press lets go of the team, which may be on a map that is being left.</summary>
        public void Clear()
        {
            teamId = NoTeam;
            btn.Clicked = null;
        }
    }
}
