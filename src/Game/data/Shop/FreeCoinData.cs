namespace QZ.Data;

/// <summary>One step of the countdown to the free coins.</summary>
public struct FreeCoinData
{
    public int second;
    public bool isGet;
}
