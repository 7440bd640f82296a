/// <summary>What a touch step points at.</summary>
public enum TouchTargetType
{
    Default,
    UI,
    TapObject,
    Piece,
    PressWorker,
    TapCustomerHelpBtn,
}
