namespace Managers.Data.SaveData;

/// <summary>Each map's employees and the workers that it is offered.</summary>
public class WorkerSaveData : BaseSaveData<WorkerSaveData, WorkerSaveData.SaveData>
{
    /// <summary>Workers of this star level have identities of their own.</summary>
    public const int TopLevel = 5;

    private const int IdentitiesPerGroup = 1000;

    public SaveData Data => _data;

    /// <summary>The identities among which a worker of a star level is drawn.</summary>
    public static List<WorkerInfoConfig> IdentitiesFor(int level) =>
        WorkerConfig.WorkerInfos.FindAll(info => info.id / IdentitiesPerGroup == (level == TopLevel ? TopLevel : 1));

    /// <summary>The rows of property values that an identity may take at a star level.</summary>
    public static List<WorkerDataConfig> DataRowsFor(WorkerInfoConfig info, int level) =>
        WorkerConfig.WorkerDatas.FindAll(row => row.level == level && info.dataId.Contains(row.id));

    /// <summary>Makes a random worker for the current map, without storing it.</summary>
    public WorkerData SpawnWorker(int level)
    {
        int id = _data.WorkerSpawnerIdDict[Global.CurMapID]++;
        WorkerInfoConfig info = Rng.Pick(IdentitiesFor(level));
        WorkerDataConfig row = Rng.Pick(DataRowsFor(info, level));
        return new WorkerData
        {
            id = id,
            workerInfoId = info.id,
            level = level,
            propertys = [.. row.baseValue.Zip(row.fixValue, (middle, spread) => middle + Rng.Range(-spread, spread + 1))],
            character = Rng.Range((int)WorkerCharacter.Shy, (int)WorkerCharacter.Shrewd + 1),
            salary = ValueCalculation.GetWorkerSalary(level),
        };
    }

    protected override void InitSaveData()
    {
        _data = new SaveData();
        var patches = ConfigFile.ReadRows<SaveData.SavePatch>(FirstRunPatch.Workers);
        foreach (MapID map in MapSaveData.instance.OpenedMapIDs)
        {
            List<WorkerData> staff = patches.Find(patch => patch.mapId == (int)map)?.patchWorkerData ?? [];
            _data.EmployeeDict[map] = staff;
            _data.WorkerSpawnerIdDict[map] = staff.Count + 1;
        }
    }

    protected override void LoadDone()
    {
        if (WorkerConfig.WorkerInfos.Count == 0)
        {
            ConfigHelper.InitWorkerConfig();
        }

        foreach (List<WorkerData> staff in _data.EmployeeDict.Values)
        {
            HashSet<int> seen = [];
            staff.RemoveAll(worker => !seen.Add(worker.id));
        }

        foreach (WorkerData worker in _data.EmployeeDict.Values.Concat(_data.RecruitmentDict.Values).SelectMany(staff => staff))
        {
            Repair(worker);
        }
    }

    /// <summary>
    /// Brings a worker whom a damaged record has given figures that the tables lack back within them: the stars, the four
    /// properties and an identity that has a name and a look.
    /// </summary>
    private static void Repair(WorkerData worker)
    {
        int level = Math.Clamp(worker.level, 1, TopLevel);
        bool isKnown = WorkerConfig.WorkerInfos.Exists(info => info.id == worker.workerInfoId);
        if (level == worker.level && isKnown && worker.propertys.Length == 4)
        {
            return;
        }

        Log.Warning($"Worker {worker.id} was saved with stars {worker.level}, identity {worker.workerInfoId} and "
            + $"{worker.propertys.Length} properties, and is brought within the tables.");
        worker.level = level;
        worker.workerInfoId = isKnown ? worker.workerInfoId : IdentitiesFor(level)[0].id;
        Array.Resize(ref worker.propertys, 4);
    }

    public class SaveData
    {
        /// <summary>Hired workers stay in these lists until they are renewed.</summary>
        public Dictionary<MapID, List<WorkerData>> RecruitmentDict = MapSaveData.PerOpenedMap(() => new List<WorkerData>());

        public Dictionary<MapID, List<WorkerData>> EmployeeDict = MapSaveData.PerOpenedMap(() => new List<WorkerData>());

        /// <summary>The id that each map's next worker gets.</summary>
        public Dictionary<MapID, int> WorkerSpawnerIdDict = MapSaveData.PerOpenedMap(() => 0);

        public class SavePatch
        {
            public int mapId;
            public List<WorkerData> patchWorkerData = [];
        }
    }

    public class WorkerData
    {
        public int id;
        public int workerInfoId;

        /// <summary>The worker's stars.</summary>
        public int level;

        /// <summary>Earn, serve, clean and scare.</summary>
        public int[] propertys = new int[4];

        public int character;

        /// <summary>Zero while the worker is idle.</summary>
        public int workerRoomId;

        public int workerItemId;
        public int workerItemIdx;
        public int workerItemPointIdx;

        /// <summary>For one minute, before the map's factor; zero until it is worked out.</summary>
        public float salary;
    }
}
