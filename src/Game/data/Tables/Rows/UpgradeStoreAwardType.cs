/// <summary>What a map's star can bring.</summary>
public enum UpgradeStoreAwardType
{
    Default = 0,
    DecreaseWages = 1,
    OpenExtension = 2,
    AddCustomerNum = 3,
    AddCustomerIncome = 4,
    UnlockWorkerStar = 5,
    Total = 6,
}
