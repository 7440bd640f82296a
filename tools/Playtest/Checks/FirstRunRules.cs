/*
 * Rebuilds the state in which each opened map begins and checks that it can take money. EarningOf
 * makes a new map, applies the rooms patch to it, and then compares the built props with the staff
 * from the workers patch. The rooms patch has to be applied before anything is read from the map,
 * because both the built props and the leftover items depend on it.
 */
using static GameFramework.Building.RoomUtils;

namespace HauntedPark.Playtest;

/// <summary>Each map starts able to earn, whatever the player spends.</summary>
internal static class FirstRunRules
{
    [ContentRule]
    public static IEnumerable<string> Earning() => MapSaveData.instance.OpenedMapIDs.SelectMany(EarningOf);

    private static IEnumerable<string> EarningOf(MapID id)
    {
        var map = new MapData(id);
        List<MapData> patches = ConfigFile.Read<MapSaveData.SavePatch>(FirstRunPatch.Rooms).patchMapData;
        // A map without an entry gets a new MapData in place of null, so the checks that follow
        // still run.
        MapData patch = patches.Find(entry => entry.id == map.id) ?? new MapData();

        // Applying a patch takes out of it the items that found a slot.
        map.UpdateValue(patch);
        IEnumerable<ItemData> slots = map.roomDatas.SelectMany(room => room.items);
        // Only slots above level 0 count as built. The indexer throws for a prop without a row,
        // which ends the rule.
        List<ItemConfig> built = [.. slots.Where(item => item.Lv > 0).Select(item => RoomDataConfig.ItemConfig[item.id])];
        List<WorkerSaveData.WorkerData> staff = ConfigFile.ReadRows<WorkerSaveData.SaveData.SavePatch>(FirstRunPatch.Workers)
            .Find(entry => entry.mapId == map.id)?.patchWorkerData ?? [];
        // One entry for each worker, in staff order; a post without a row gives the default value
        // here and does not throw.
        List<ItemConfig> posts = staff.ConvertAll(worker => RoomDataConfig.ItemConfig.GetValueOrDefault(worker.workerItemId));
        // Whatever is still in the patch found no slot. Staff ids must be 1, 2, 3 in that order;
        // 1, 3 fails. Room 0 marks a worker without an assignment, who is skipped. For the others
        // an unknown room, an index past the last slot, a prop at level 0 or a different prop id
        // each fail the same pattern.
        return
        [
            .. patch.roomDatas.SelectMany(room => room.items.Select(item => $"room {room.id} has no slot for prop {item.id}")),
            .. Expect.Each(
                [BehaviorType.ShouYin, BehaviorType.Dress, BehaviorType.GhostRoomQueue],
                service => built.Exists(prop => prop.behaviourType == (int)service),
                service => $"{id} starts without a prop of behaviour {service}"),
            .. Expect.That(
                posts.Exists(prop => prop.behaviourType == (int)BehaviorType.ShouYin),
                $"{id} starts without a cashier"),
            .. Expect.That(posts.Exists(prop => prop.type == (int)ItemType.ZhuD), $"{id} starts without a scarer"),
            .. Expect.That(
                staff.Select(worker => worker.id).SequenceEqual(Enumerable.Range(1, staff.Count)),
                $"the ids of {id}'s staff must count from 1, or recruits would repeat them"),
            .. Expect.Each(
                staff.Where(worker => worker.workerRoomId != 0),
                worker => map.FindRoom(worker.workerRoomId)?.items.ElementAtOrDefault(worker.workerItemIdx) is { Lv: > 0 } post
                    && post.id == worker.workerItemId,
                worker => $"worker {worker.id} of {id} is assigned to a prop that is not built on that slot"),
            .. Expect.Each(
                staff,
                worker => WorkerSaveData.IdentitiesFor(worker.level).Exists(identity => identity.id == worker.workerInfoId),
                worker => $"worker {worker.id} of {id} has an unknown identity"),
        ];
    }
}
