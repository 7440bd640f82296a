namespace Constant;

/// <summary>What a currency event is about. <see cref="Earn"/> stands for the earnings per minute.</summary>
public enum CurrencyType
{
    Default = 0,
    Money = 1,
    Diamond = 2,
    Earn = 3,
}
