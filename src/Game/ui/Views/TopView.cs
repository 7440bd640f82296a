/*
 * Shows currencies as numbers that count towards their stored values, and the map's stars with the
 * progress to the next one. OnPageInit ties each currency to its label, and OnPageStartShow writes
 * the numbers without animation, which also records them in _curShowNumDict. From then on
 * OnCurrencyChanged counts from the recorded number to the stored one and floats a red word for a
 * spending, while OnEvaluationChanged slides the star bar.
 */
namespace UI.View;

/// <summary>The bar along the top: money, diamonds, earnings a minute, and the map's stars.</summary>
public sealed class TopView : UIViewBase
{
    public List<CurrencyTopUI> TopUis = [];
    public Template floatingWordPrefab = null!;
    public SceneObject starGroup = null!;
    public ProgressBar startProgressor = null!;
    public TextLabel earnMinutesText = null!;

    private const float CountSeconds = 0.5f;
    private const float FloatHeight = 15;
    private const float RiseSeconds = 0.3f;
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    private readonly Dictionary<CurrencyType, TextLabel> _curTextDict = [];
    /// <summary>
    /// What each label reads at this moment, including the steps of a running count.
    /// </summary>
    private readonly Dictionary<CurrencyType, float> _curShowNumDict = [];
    /// <summary>
    /// Words whose animation has ended, ready for reuse under any label.
    /// </summary>
    private readonly Queue<SceneObject> _floatingWords = [];

    public static float GetNumInSaveData(CurrencyType type) => type switch
    {
        CurrencyType.Money => FrequentSaveData.instance.GetMoney(),
        CurrencyType.Diamond => FrequentSaveData.instance.GetDiamond(),
        CurrencyType.Earn => ValueCalculation.GetTotalAverageRevenue(),
        _ => 0,
    };

    public override void OnPageInit()
    {
        base.OnPageInit();
        foreach (CurrencyTopUI counter in TopUis)
        {
            // Add throws on a repeated key, so a currency may appear only once in TopUis.
            _curTextDict.Add(counter.type, counter.textComp);
        }

        AutoRelease(EventManager.OnCurrencyChanged.Subscribe(OnCurrencyChanged));
        AutoRelease(EventManager.OnEvaluationChanged.Subscribe(OnEvaluationChanged));
        earnMinutesText.Text = "/" + TextManager.instance.GetText("分钟");
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        foreach (CurrencyTopUI counter in TopUis)
        {
            // A count still running would overwrite the number written next.
            counter.textComp.KillTweens();
            ShowNumber(counter.type, GetNumInSaveData(counter.type));
        }

        SetMapStar(true);
    }

    public override void OnPageFinishShow()
    {
        base.OnPageFinishShow();

        // The tutorial starts when its manager is first asked for.
        GuideManager.GetInstance();
    }

    /// <summary>Where a currency's number is in the world of the UI camera; zero for one that the bar does not show.</summary>
    public Vector3 GetTopUIPos(CurrencyType type) => _curTextDict.GetValueOrDefault(type)?.Rect.WorldCenter ?? Vector3.Zero;

    public void OpenStoreStarPopup() => UIManager.GetInstance().ShowUI(UIConst.Popup_StoreStar);

    public void SetMapStar(bool isInstantUpdate)
    {
        starGroup.LightStars(MapSaveData.instance.CurMap.starNum);
        // The bar shows what has been reached: with 10 needed and 3 missing it stands at 7 of 10.
        int need = ValueCalculation.GetUpgradeNextStarNeedLv(out _, out int missing);
        startProgressor.Max = need;
        if (isInstantUpdate)
        {
            startProgressor.Value = need - missing;
        }
        else
        {
            startProgressor.SlideTo(need - missing);
        }
    }

    /// <summary>Shows a spending as a red number that rises and fades. Gains do not float.</summary>
    public void CreateFloatingWord(int num, SceneObject parent)
    {
        if (num >= 0)
        {
            return;
        }

        SceneObject word = _floatingWords.TryDequeue(out SceneObject? idle) ? idle : floatingWordPrefab.Instantiate(parent);
        // A reused word may still hang under another currency's label.
        word.SetParent(parent);
        word.SetActive(true);
        word.Require<UIRect>().AnchoredPosition = Vector2.Zero;
        var value = word.Child<TextLabel>("Value");
        // A reused word was left raised and faded out, so its position and its opaque colour are
        // both restored.
        value.Rect.AnchoredPosition = Vector2.Zero;
        value.Color = Color.Red;
        value.Text = Global.serializeNumber(num, 0);
        new Sequence()
            .Append(value.Rect.SlideYTo(FloatHeight, RiseSeconds))
            .AppendInterval(HoldSeconds)
            .Append(value.FadeTo(0, FadeSeconds))
            .InRealTime()
            .BindTo(this)
            .OnComplete(() =>
            {
                word.SetActive(false);
                // Queued only once the animation is over, so a word still on screen is not handed
                // out again; spendings in quick succession get words of their own.
                _floatingWords.Enqueue(word);
            });
    }

    private void OnEvaluationChanged() => SetMapStar(false);

    private void OnCurrencyChanged(CurrencyType type, float num)
    {
        // The earnings are summed over the map's rooms.
        if (!_curTextDict.TryGetValue(type, out TextLabel? text) || (type == CurrencyType.Earn && !UIUtil.IsMapReady))
        {
            return;
        }

        text.KillTweens();
        // If a count from 500 to 300 is interrupted at 420, the next one starts at 420 and the
        // label does not jump. Binding it to the label lets KillTweens stop it.
        Tween.Value(_curShowNumDict[type], GetNumInSaveData(type), CountSeconds, shown => ShowNumber(type, shown)).BindTo(text);
        // Floor rounds away from zero for spendings: -0.5 becomes -1 and floats, where a bare cast
        // would give 0 and show nothing.
        CreateFloatingWord((int)MathF.Floor(num), text.Object);
    }

    private void ShowNumber(CurrencyType type, float value)
    {
        // Recorded together with the text, so that the next count starts from what the player
        // sees.
        _curShowNumDict[type] = value;
        _curTextDict[type].Text = Global.serializeNumber(value, 0);
    }

    /// <summary>The label that shows a currency.</summary>
    public readonly record struct CurrencyTopUI(CurrencyType type, TextLabel textComp);
}
