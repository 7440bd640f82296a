namespace QZ.Manager;

// Customers come in small bursts, one a second; the more kinds are unlocked, the shorter the gaps between the bursts.
public sealed partial class SceneSingleton_Spawner
{
    /// <summary>Until this guide is done, only the tutorial brings customers.</summary>
    private const int NewGameGuide = 2;

    private const int NoIndex = -1;
    private const float LineUpSpacing = 2;

    private float _spawnerTimer;

    /// <summary>Seconds between two bursts.</summary>
    public float SpawnerInterval { get; set; }

    /// <summary>Customers still to come in this burst.</summary>
    public float SpawnerCount { get; set; }

    public static void UpdateSpawnCustomerInterval()
    {
        float kinds = CustomerSaveData.instance.GetUnlockedCustomersCount();
        float upper = MathF.Round(MathF.Pow(30 / kinds, 2.85f) + 25 - MathF.Pow(kinds, 0.7f));
        Config.SPAWNER_INTERVAL[0] = MathF.Round(upper - MathF.Pow(80 / kinds, 1.55f));
        Config.SPAWNER_INTERVAL[1] = upper;
    }

    public static float GetSpawnerInterval() =>
        Rng.Range(Config.SPAWNER_INTERVAL[0], Config.SPAWNER_INTERVAL[1]) / MapSaveData.instance.CurMap.CustomerVisitPer
        / (1 + ValueCalculation.Bonus(TalentID.XiYinGuKe));

    public static float GetSpawnerCustomerCount() => Rng.Range(Config.SPAWNER_COUNT[0], Config.SPAWNER_COUNT[1]);

    /// <param name="index">Its place in a row of customers who appear together, or -1.</param>
    public Role CreateOneCustomer(int index = NoIndex)
    {
        Customer customer = DrawCustomer();
        Enter(customer, isWorker: false, isGuide: !GuideCues.IsComplete(NewGameGuide));
        if (index != NoIndex)
        {
            customer.Object.Position += Vector3.UnitZ * (index * LineUpSpacing);
        }

        return customer;
    }

    /// <summary>One more customer, unless the park is full.</summary>
    public Role? InitCustomer() => GetRoleCount(RoleID.Customer) < Config.MAX_CUSTOMER_NUM ? CreateOneCustomer() : null;

    public void CreateFixedQuantityCustomers(int num) => Repeat(num, 1, _ => CreateOneCustomer());

    private void StartCustomerArrivals()
    {
        UpdateSpawnCustomerInterval();
        SpawnerInterval = GetSpawnerInterval();
        SpawnerCount = Config.SPAWNER_COUNT[1] - 1;
        Every(1, TickArrivals);
    }

    private void TickArrivals()
    {
        if (!GuideCues.IsComplete(NewGameGuide))
        {
            return;
        }

        if (SpawnerCount <= 0)
        {
            if (++_spawnerTimer < SpawnerInterval)
            {
                return;
            }

            SpawnerCount = GetSpawnerCustomerCount();
        }

        InitCustomer();
        if (--SpawnerCount <= 0)
        {
            _spawnerTimer = 0;
            SpawnerInterval = GetSpawnerInterval();
        }
    }

    /// <summary>A customer of any unlocked kind, from the pool if its type has one.</summary>
    private Customer DrawCustomer()
    {
        int[] unlocked =
        [
            .. CustomerSaveData.instance.Data.UnlockStatuses
                .Where(kind => kind.Value == CustomerUnlockStatus.Unlocked)
                .Select(kind => kind.Key),
        ];
        int id = Rng.Pick(unlocked);
        var type = (CustomerType)CustomerDataConfig.GetCustomerData(id).type;
        Role? pooled = null;
        m_CustomerPool.GetValueOrDefault(type)?.TryDequeue(out pooled);
        pooled?.Init();

        var customer = (Customer)(pooled ?? CreateNewRole(RoleID.Customer, (int)type)!);
        customer.SetCustomerCfgId(id);
        return customer;
    }
}
