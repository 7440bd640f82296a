/// <summary>A kind of customer.</summary>
public struct CustomerCfg
{
    public int id;
    public string name;
    public int type;
    public string icon;

    /// <summary>Courage: raises the most scare that it can take.</summary>
    public int ability1;

    /// <summary>Mood: raises the highest mood and the mood that it gains.</summary>
    public int ability2;

    /// <summary>Intelligence: shortens the use of a prop.</summary>
    public int ability3;

    /// <summary>Observation: widens the range in which it notices things.</summary>
    public int ability4;

    public int[] featureIds;

    /// <summary>Its <see cref="CustomerUnlockStatus"/> on the first run.</summary>
    public int isUnlock;

    public int achieveID;
    public int rewardType;
    public int rewardNum;
    public int quality;
}
