namespace QZ.Data;

/// <summary>The offline timer that an offer unlocks.</summary>
public enum ShopTimerType
{
    NULL,
    Primary,
    Senior,
    Expert,
    All,
}
