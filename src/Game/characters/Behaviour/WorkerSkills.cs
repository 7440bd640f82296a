namespace GameFramework.BehaviorTrees;

/// <summary>What a worker's properties do to the time that a job takes.</summary>
internal static class WorkerSkills
{
    public static float ShortenTime(this Worker worker, float baseTime, WorkerPropertyType property) =>
        ValueCalculation.GetPropertyTime(baseTime,
            WorkerManager.instance.GetWorkerProperty(worker.workerData.propertys, property));
}
