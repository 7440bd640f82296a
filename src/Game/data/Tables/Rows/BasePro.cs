/// <summary>The highest scare and mood of a customer at the start and at the end of one of a map's stars.</summary>
public struct BasePro
{
    public float minBaseHp;
    public float maxBaseHp;
    public float minBaseMood;
    public float maxBaseMood;
}
