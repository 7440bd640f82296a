/// <summary>The reward that the ad service names for a video. The game decides for itself what it grants.</summary>
public sealed record AdReward(string Label, int Amount);
