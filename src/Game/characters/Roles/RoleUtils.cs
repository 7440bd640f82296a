namespace Objects.Roles;

/// <summary>
/// The customers who have paid and wait for a game, the choice of players among them, and the jobs of the rooms.
/// </summary>
public static class RoleUtils
{
    /// <summary>Paid and not yet chosen, in the order of payment.</summary>
    public static List<Customer> PayedCustomerList { get; } = [];

    public static Dictionary<CustomerType, List<Customer>> PayedCustomerDict { get; } = [];

    /// <summary>The players chosen for the team that is being formed.</summary>
    public static List<Customer> SelectedCustomerList { get; } = [];

    /// <summary>The rich visitor is in the park.</summary>
    public static bool IsTuHaoExist { get; set; }

    /// <summary>A character is being pressed, so the room below must not take the tap.</summary>
    public static bool TapWorker { get; set; }

    public static void AddPayedCustomer(Customer? customer)
    {
        if (customer is null)
        {
            return;
        }

        PayedCustomerDict.TryAdd(customer.CustomerType, []);
        PayedCustomerDict[customer.CustomerType].Add(customer);
        PayedCustomerList.Add(customer);
        EventManager.OnUpdatePayedCustomerCount.BroadCastEvent();
    }

    public static void RemovePayedCustomer(Customer? customer)
    {
        if (customer is not null && PayedCustomerDict.TryGetValue(customer.CustomerType, out List<Customer>? pool)
            && pool.Remove(customer))
        {
            PayedCustomerList.Remove(customer);
            EventManager.OnUpdatePayedCustomerCount.BroadCastEvent();
        }
    }

    /// <summary>Chooses a new team: first the types that the player has asked for, then whoever paid first.</summary>
    public static void SelectAllPlayCustomer(int roleNum)
    {
        MapData map = MapSaveData.instance.CurMap;
        List<Customer> notInTeam = SelectedCustomerList.FindAll(IsYetToPlay);
        SelectedCustomerList.Clear();
        ReturnToPools(notInTeam);
        if (!map.IsRandomTeamConfig)
        {
            foreach (CustomerType wanted in map.TeamConfig.Take(roleNum))
            {
                if (wanted != CustomerType.Default && PayedCustomerDict.GetValueOrDefault(wanted) is [Customer first, ..])
                {
                    Select(first);
                }
            }
        }

        SelectRandomCustomer(SelectedCustomerList.Count, roleNum);
    }

    /// <summary>
    /// Tops a team of <paramref name="start"/> players up towards <paramref name="length"/>, by order of payment.
    /// </summary>
    public static void SelectRandomCustomer(int start, int length)
    {
        for (int missing = Math.Min(length - start, PayedCustomerList.Count); missing > 0; missing--)
        {
            Select(PayedCustomerList[0]);
        }
    }

    /// <summary>
    /// Chosen for the last team but not in it. Walking to the line holds only while the customer is chosen and the line is
    /// open, so once the choice is cleared such a customer would be neither paid nor chosen, and would wander until its
    /// patience ran out.
    /// </summary>
    private static bool IsYetToPlay(Customer customer) => !customer.IsInGameArea && !customer.IsCompletePlaying;

    /// <summary>Puts chosen customers back at the head of the pools, since they paid before anybody still waiting there.</summary>
    private static void ReturnToPools(List<Customer> customers)
    {
        foreach (Customer customer in Enumerable.Reverse(customers))
        {
            PayedCustomerDict.TryAdd(customer.CustomerType, []);
            PayedCustomerDict[customer.CustomerType].Insert(0, customer);
            PayedCustomerList.Insert(0, customer);
        }

        if (customers.Count > 0)
        {
            EventManager.OnUpdatePayedCustomerCount.BroadCastEvent();
        }
    }

    public static RoleType GetRoleType(int workerRoomId) => RoomUtils.GetBehaviorTypeByRoomId((RoomID)workerRoomId) switch
    {
        RoomUtils.BehaviorType.ShouYin => RoleType.ShouYinYuan,
        RoomUtils.BehaviorType.Serve => RoleType.FuWuYuan,
        RoomUtils.BehaviorType.Clean => RoleType.Qingjie,
        _ => RoleType.JingXia,
    };

    /// <summary>The room of a job; <see cref="RoomID.Default"/> for scarers, who have many, and when the map has none.</summary>
    public static RoomID GetRoomIDByRoleType(RoleType roleType)
    {
        RoomBehaviour? room = roleType switch
        {
            RoleType.Qingjie => RoomUtils.GetRoomByBehaviorType(RoomUtils.BehaviorType.Clean),
            RoleType.FuWuYuan => RoomUtils.GetRoomByBehaviorType(RoomUtils.BehaviorType.Serve),
            RoleType.ShouYinYuan => RoomUtils.GetRoomByBehaviorType(RoomUtils.BehaviorType.ShouYin),
            _ => null,
        };
        return room?.Id ?? RoomID.Default;
    }

    public static void Reset()
    {
        PayedCustomerList.Clear();
        PayedCustomerDict.Clear();
        SelectedCustomerList.Clear();
        TapWorker = false;
    }

    private static void Select(Customer customer)
    {
        SelectedCustomerList.Add(customer);
        RemovePayedCustomer(customer);
    }
}
