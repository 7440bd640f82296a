/// <summary>What one customer thought of a visit, and its meters when it said so.</summary>
public sealed class CommentInfo
{
    public int CustomerId;
    public CommentType CommentType;
    public float MaxScare = 1;
    public float MaxMood = 1;
    public float CurScare;
    public float CurMood;

    /// <summary>The share of the maximum scare that a good comment needed.</summary>
    public float CurScareNeedPer;

    /// <summary>The share of the maximum mood that a good comment needed.</summary>
    public float CurMoodNeedPer;

    /// <summary>The text key of the remark; empty for none.</summary>
    public string DialogId = "";

    public CommentInfo()
    {
    }

    public CommentInfo(Customer customer)
    {
        CustomerId = customer.CustomerCfgId;
        MaxScare = customer.ProData.MaxHP;
        MaxMood = customer.ProData.MaxMood;
        CurScare = customer.ProData.CurHP.Data;
        CurMood = customer.ProData.CurMood.Data;
    }

    public bool IsGood =>
        CommentType is CommentType.GoodScare or CommentType.GoodMood or CommentType.GoodFaint or CommentType.GoodPerfect;
}
