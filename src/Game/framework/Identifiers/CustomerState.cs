namespace Constant;

/// <summary>What a customer in the game area is going through.</summary>
[Flags]
public enum CustomerState
{
    Default = 0,
    FearRun = 1,
    ScaredFollow = 2,
    Scared = 4,
    Faint = 8,
    Lying = 16,
    Cheer = 32,
    WaitForStart = 64,
    ScaredSit = 128,
    StandUp = 256,
    ScaredStand = 512,
    InterruptingAct = 1024,
    Revived = 2048,
    UsingItem = 4096,
}
