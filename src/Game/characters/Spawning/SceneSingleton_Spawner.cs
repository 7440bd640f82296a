/*
 * Creates, places, updates and retires the characters of a map. SceneLoadComplete settles the
 * parent object and loads the templates first, because the steps after it make roles from them. A
 * role comes from CreateNewRole or, for customers, perhaps from m_CustomerPool; Enter then places,
 * activates and lists it, OnLateUpdate drives the listed ones, and RemoveRole takes them off the
 * list. Timed work goes through Every, and SceneDestroy drops the event subscriptions made at
 * load.
 */
namespace QZ.Manager;

/// <summary>Makes every character of a map, keeps the list of those in the park and takes them back when they leave.</summary>
public sealed partial class SceneSingleton_Spawner : SceneMonoSingleton<SceneSingleton_Spawner>
{
    public const string RoleTemplatesPath = "Prefabs/NewRole/";

    private const string ActivePoolName = "ActivePool";

    /// <summary>The parent of every character.</summary>
    public SceneObject? m_activePool;

    private readonly Dictionary<CustomerType, Queue<Role>> m_CustomerPool = [];

    /// <summary>The character templates, by name.</summary>
    private readonly Dictionary<string, Template> m_templatesDic = [];
    private int m_RoleSingleID;

    /// <summary>The characters in the park, by kind and in the order of their arrival.</summary>
    public Dictionary<RoleID, List<Role>> m_ActiveRoleDic { get; } =
        Enum.GetValues<RoleID>().ToDictionary(id => id, _ => new List<Role>());

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        m_activePool ??= Object.Find(ActivePoolName) ?? new SceneObject(ActivePoolName, Object);
        LoadTemplates();
        StartCustomerArrivals();
        BringInStaff();
        BringInSpecialWorkers();
        AddShopNPC();
        EventManager.OnAssignWork.Subscribe(OnAssignWork);
        EventManager.OnUpdateSpawnCustomerInterval.Subscribe(UpdateSpawnCustomerInterval);
    }

    public override void SceneDestroy()
    {
        base.SceneDestroy();
        EventManager.OnAssignWork.RemoveEventHandler(OnAssignWork);
        EventManager.OnUpdateSpawnCustomerInterval.RemoveEventHandler(UpdateSpawnCustomerInterval);
    }

    /// <summary>Makes a character without placing or listing it; none when the kind has no template.</summary>
    /// <param name="id">Its kind.</param>
    /// <param name="workerIdOrCustomerType">A customer's type, a worker's identity or a special worker's talent.</param>
    public Role? CreateNewRole(RoleID id, int workerIdOrCustomerType)
    {
        // The number rises even when no template fits, so numbers may have gaps but do not repeat
        // within a spawner.
        m_RoleSingleID++;
        if (TemplateName(id, workerIdOrCustomerType) is not { } name)
        {
            return null;
        }

        // A name that was not loaded throws KeyNotFoundException here, unlike a kind without a
        // name, which returned null above. The callback sets roleId, the key under which AddRole
        // and RemoveRole find the list.
        return m_templatesDic[name].Instantiate(m_activePool, body =>
        {
            Role role = body.Require<Role>();
            role.roleId = id;
            role.SetSingleID(m_RoleSingleID);
            body.Name += $"_{m_RoleSingleID}";
        }).Require<Role>();
    }

    public void AddRole(Role role) => m_ActiveRoleDic[role.roleId].Add(role);

    /// <summary>
    /// The 0 stands in for a variant, which the names of the doctor and the shop keeper ignore.
    /// </summary>
    public Role? GetRole(RoleID roleID) => roleID == RoleID.Customer ? DrawCustomer() : CreateNewRole(roleID, 0);

    public void CreateOneDoctor() => Enter(GetRole(RoleID.Doctor)!, isWorker: false);

    public void AddShopNPC() => Enter(GetRole(RoleID.ShopNPC)!, isWorker: true);

    /// <summary>Customers are kept for another visit; everybody else is destroyed.</summary>
    public void RemoveRole(Role? role)
    {
        if (role is null)
        {
            return;
        }

        role.RemoveSelf(isDestroy: false);
        // The result tells whether the role was still listed. A customer removed twice is thus
        // pooled once, and cannot be handed out as two visitors.
        bool wasInPark = m_ActiveRoleDic[role.roleId].Remove(role);
        if (role is not Customer customer)
        {
            role.Object.Destroy();
        }
        else if (wasInPark)
        {
            // Only the first customer of a type adds a queue; later calls leave the existing one
            // as it is.
            m_CustomerPool.TryAdd(customer.CustomerType, []);
            m_CustomerPool[customer.CustomerType].Enqueue(customer);
        }
    }

    public int GetRoleCount(RoleID roleID) => m_ActiveRoleDic[roleID].Count;

    /// <summary>The live list, not a copy.</summary>
    public List<Role> GetCustomer() => m_ActiveRoleDic[RoleID.Customer];

    public SceneObject? GetActivePool() => m_activePool;

    protected override void OnLateUpdate()
    {
        if (LoadingManager.instance.IsLoading)
        {
            return;
        }

        foreach (List<Role> roles in m_ActiveRoleDic.Values)
        {
            // An index lets a list change during the loop, where a foreach would throw. A role
            // added meanwhile is updated in the same pass; if role i is removed, its successor
            // moves to i and waits for the next frame.
            for (int i = 0; i < roles.Count; i++)
            {
                roles[i].LateUpdateLogic();
            }
        }
    }

    /// <summary>
    /// Gives the key into m_templatesDic: a customer of type 3 becomes Customer_3. Null marks a
    /// kind or talent that cannot be made.
    /// </summary>
    private static string? TemplateName(RoleID id, int variant) => id switch
    {
        RoleID.Customer => $"Customer_{variant}",
        RoleID.Staff => $"YG_{variant}",
        RoleID.Doctor => "DANJIA",
        RoleID.ShopNPC => "ShopNPC",
        RoleID.SpecialWorker => (TalentID)variant switch
        {
            TalentID.ZhuDianJingLi => "Talent_ZDJL",
            TalentID.WangHongTuiJian => "Talent_WHTJ",
            TalentID.TuHaoGuKe => "Talent_THGK",
            TalentID.TuNvLang => "Talent_TNL",
            _ => null,
        },
        _ => null,
    };

    private void LoadTemplates()
    {
        m_templatesDic.Clear();
        foreach (string path in Resources.Paths<Template>(RoleTemplatesPath))
        {
            // The folder is cut off, so Prefabs/NewRole/YG_3 is stored as YG_3, the form
            // TemplateName returns.
            m_templatesDic.Add(path[RoleTemplatesPath.Length..], Resources.Require<Template>(path));
        }
    }

    private void Enter(Role role, bool isWorker, bool isGuide = false)
    {
        SceneObject point = SceneSingleton_PublicPoints.GetInstance().GetSpawnerPoint(isWorker, isGuide);
        role.Object.Position = point.Position;
        role.Object.Rotation = point.Rotation;
        role.Object.SetActive(true);
        // Listing comes last, so LateUpdateLogic first runs on a role that is already placed and
        // active.
        AddRole(role);
    }

    /// <summary>A timer that ends with the spawner, and rests while the map is being left.</summary>
    private IDisposable Every(float seconds, Action action) => Timers.Every(seconds, () =>
    {
        // A tick that falls in loading is dropped, not made up for later, so counts kept by the
        // actions pause too.
        if (!LoadingManager.instance.IsLoading)
        {
            action();
        }
    }).BindTo(this);

    /// <summary>
    /// Calls the action with 0 up to times - 1, one call per tick, and ends the timer on the tick
    /// after the last. With times = 3, ticks 1 to 3 act and tick 4 disposes; with 0, the first tick
    /// disposes.
    /// </summary>
    private void Repeat(int times, float seconds, Action<int> action)
    {
        int done = 0;
        IDisposable? timer = null;
        timer = Every(seconds, () =>
        {
            if (done < times)
            {
                action(done++);
            }
            else
            {
                timer!.Dispose();
            }
        });
    }
}
