/// <summary>Music and sound, the platform account, restoring purchases, and the way to the debug popup.</summary>
public sealed class SettingPopup : UIPopupBase
{
    public ToggleButton MusicToggle = null!;
    public ToggleButton SoundToggle = null!;

    /// <summary>Shown while the player is signed in.</summary>
    public SceneObject UserView = null!;

    public SceneObject LoginView = null!;
    public TextLabel UserName = null!;

    /// <summary>The sign-in button.</summary>
    public PushButton AppleBtn = null!;

    public TextLabel restoreText = null!;
    public TextLabel restoreDetail = null!;
    public TextLabel loginTxt = null!;
    public SceneObject btnDebug = null!;

    private const string UserNameKey = "userName";
    /// <summary>
    /// Counts the characters taken from the platform's name, without the word put before them.
    /// </summary>
    private const int LongestName = 7;
    private const float LogoutSeconds = 1;

    /// <summary>
    /// Keeps the toggle handlers quiet until the first show has copied the saved switches into the
    /// toggles, so that filling them in does not count as the player's choice. It stays true from
    /// then on.
    /// </summary>
    private bool _isStart;
    private IRelease? loginEvent;

    private static string PlayerWord => TextManager.instance.GetText("玩家");

    public override void OnPageInit()
    {
        base.OnPageInit();
        // Held until OnDestroy and not just while the popup is visible, so a sign-in that finishes
        // after it is closed still counts.
        loginEvent = EventManager.OnLoginSuccess.Subscribe(OnLoginSuccess);
        // The text each of these labels starts with is itself the key.
        loginTxt.SetTextKey(loginTxt.Text);
        restoreDetail.SetTextKey(restoreDetail.Text);
        restoreText.SetTextKey(restoreText.Text);
        btnDebug.SetActive(NativeBridgeManager.IsDebug());
        LoginView.SetActive(false);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        MusicToggle.IsOn = BasicParaSaveData.instance.Data.MusicSwitch;
        SoundToggle.IsOn = BasicParaSaveData.instance.Data.SoundSwitch;
        _isStart = true;
        ShowAccount();
    }

    public void OnMusicToggle(bool isOn)
    {
        if (_isStart)
        {
            SceneSingleton_Audio.GetInstance().SetMusicSetting(isOn);
        }
    }

    public void OnSoundToggle(bool isOn)
    {
        if (_isStart)
        {
            SceneSingleton_Audio.GetInstance().SetSoundSetting(isOn);
        }
    }

    public void Login() => NativeBridgeManager.Login();

    /// <summary>
    /// A missing or empty name changes nothing. Longer names are cut: "Alexander" is kept as
    /// "Alexand", after the word for player.
    /// </summary>
    public void OnLoginSuccess(string? userName)
    {
        if (!string.IsNullOrEmpty(userName))
        {
            SetAccount(PlayerWord + userName[..Math.Min(userName.Length, LongestName)]);
        }
    }

    /// <summary>
    /// Clears the name after one second; an empty name is what ShowAccount takes for signed out.
    /// </summary>
    public void Logout() => Timers.After(LogoutSeconds, () => SetAccount(""));

    /// <summary>
    /// The platform is asked only while the restored mark is absent, but the popup closes either
    /// way.
    /// </summary>
    public void PurchaseRestore()
    {
        if (!Preferences.Has(IAPManager.RestoredKey))
        {
            NativeBridgeManager.PurchaseRestore();
        }

        HideUI();
    }

    public void OpenDebugPopup()
    {
        HideUI();
        UIManager.GetInstance().ShowUI(UIConst.Popup_Debug);
    }

    /// <summary>
    /// Ends the subscription made in OnPageInit; the field is null if that never ran.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        loginEvent?.Release();
    }

    /// <summary>
    /// Stores the name before the redraw, because ShowAccount reads it back from the preferences.
    /// The word for player is stored with it, in the language of the moment of sign-in.
    /// </summary>
    private void SetAccount(string shownName)
    {
        Preferences.SetString(UserNameKey, shownName);
        ShowAccount();
    }

    /// <summary>
    /// The stored name alone decides the view: with one, the account is shown; without one, the
    /// word for player and the sign-in button.
    /// </summary>
    private void ShowAccount()
    {
        string name = Preferences.GetString(UserNameKey);
        bool isSignedIn = name.Length > 0;
        UserName.Text = isSignedIn ? name : PlayerWord;
        UserView.SetActive(isSignedIn);
        AppleBtn.SetActive(!isSignedIn);
    }
}
