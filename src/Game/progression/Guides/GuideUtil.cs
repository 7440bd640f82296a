/// <summary>What the steps of the tutorial share: the speech box, the finger, and whom the triggered guides are about.</summary>
public static class GuideUtil
{
    private const float SecondsPerCharacter = 1 / 16f;
    private const float FingerSeconds = 0.5f;
    private const float Nudge = 20;

    // Beyond these shares of the screen the finger comes from the other side, so that it stays on the screen.
    private const float RightPart = 0.7f;
    private const float LowerPart = 0.3f;

    // The speech box stands above the menu, or above the drawer's tabs while that is open, with a smaller guide beside it
    // that keeps below the show's banner.
    private const float LowSpeech = 176;
    private const float HighSpeech = 552;
    private const float ModelScaleOverDrawer = 0.7f;

    /// <summary>The scarer that triggered its guide.</summary>
    public static Worker? GuideJingXiaYuan { get; set; }

    /// <summary>The fainted customer that triggered its guide.</summary>
    public static Customer? GuideCustomer { get; set; }

    private static GuideManager Manager => GuideManager.GetInstance();

    /// <summary>Types the text of a key into the speech box. An empty animation shows no character.</summary>
    public static Tween ShowDialog(string modelAnimate, string text)
    {
        Manager.Model.SetActive(modelAnimate != "");
        if (modelAnimate != "")
        {
            Manager.Model.GetInChildren<GuideActor>()!.Play(modelAnimate);
        }

        Manager.Dialog.SetActive(true);
        bool isOverDrawer = DrawerPanel.Current is not null;
        foreach (UIRect part in new[] { Manager.Model.Require<UIRect>(), Manager.Dialog.Require<UIRect>() })
        {
            part.AnchoredPosition = part.AnchoredPosition with { Y = isOverDrawer ? HighSpeech : LowSpeech };
        }

        Manager.Model.LocalScale = new Vector3(isOverDrawer ? ModelScaleOverDrawer : 1);

        string words = TextManager.instance.GetText(text);
        return Manager.DialogText.Type(words, Global.GetExcludeRichString(words).Length * SecondsPerCharacter)
            .InRealTime().OnComplete(() => Manager.Continue.SetActive(true));
    }

    public static void HideDialog()
    {
        Manager.DialogText.Object.KillTweens();
        Manager.Model.SetActive(false);
        Manager.Dialog.SetActive(false);
        Manager.Continue.SetActive(false);
    }

    /// <summary>Moves the finger to a screen point, where it goes on nudging.</summary>
    public static void ShowFinger(Vector2 targetScreenPos, Vector2 fingerOffset, Action? onComplete)
    {
        Vector2 viewport = targetScreenPos / Screen.Size;
        (float degrees, Vector2 nudge) = (viewport.X <= RightPart, viewport.Y <= LowerPart) switch
        {
            (true, true) => (90, new Vector2(Nudge, Nudge)),
            (true, false) => (0, new Vector2(Nudge, -Nudge)),
            (false, true) => (180, new Vector2(-Nudge, Nudge)),
            (false, false) => (-90, new Vector2(-Nudge, -Nudge)),
        };

        UIRect finger = Manager.Finger;
        Vector2 end = Manager.GuidePanel.Require<UIRect>().ScreenToLocal(targetScreenPos) + fingerOffset;
        finger.Object.KillTweens();
        finger.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
        finger.SetActive(true);
        Log.Info($"手指移动位置:{end}");
        finger.SlideTo(end, FingerSeconds).InRealTime().OnComplete(() =>
        {
            onComplete?.Invoke();
            finger.SlideTo(end + nudge, FingerSeconds).WithEase(Ease.OutSine).WithLoops(Tween.Forever, yoyo: true).InRealTime();
        });
    }

    public static void HideFinger()
    {
        Manager.Finger.Object.KillTweens();
        Manager.Finger.SetActive(false);
    }

    /// <summary>
    /// A screen by its name under the master canvas, or an element of it by the path that follows that name (a path to a
    /// child starts with a slash); shown or not.
    /// </summary>
    public static SceneObject? FindUI(string parentName, string path = "") => MasterCanvas.Current?.Object.Find(parentName + path);

    public static bool CheckUIIsVisible(SceneObject? ui) =>
        ui.IsAlive() && (ui.Get<AnimatedPanel>()?.IsShown ?? ui.Get<PushButton>()?.IsActiveAndEnabled ?? true);

    public static Vector2 GetUIScreenPoint(UIRect targetUI) => targetUI.ScreenRect.Center;
}
