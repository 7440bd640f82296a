/// <summary>The band in which a screen is sorted: standing views under popups, popups under the top layer.</summary>
public enum UILayerDepth
{
    FIXED,
    POPUP,
    TOP,
}
