/// <summary>What the ad service tells about one video.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string AdFormat, string Placement, double Revenue);
