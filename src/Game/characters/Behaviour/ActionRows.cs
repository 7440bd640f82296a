/*
 * Gives access to the action table in which Get and the random picks built on it index directly,
 * TryGet reports a missing id, and GetOr substitutes the given row.
 */
namespace GameFramework.BehaviorTrees;

/// <summary>Look-ups in the action table.</summary>
internal static class ActionRows
{
    public static ActionConfig Get(int id) => ActionDataConfig.ActionConfig[id];

    public static bool TryGet(int id, out ActionConfig row) => ActionDataConfig.ActionConfig.TryGetValue(id, out row);

    public static ActionConfig GetOr(int id, ActionConfig fallback) => TryGet(id, out ActionConfig row) ? row : fallback;

    public static ActionConfig AnyOf(IReadOnlyList<int> ids) => Get(ActionIDConst.GetRandomID(ids));

    public static ActionConfig StandingIdle() => AnyOf(ActionIDConst.DaiJi_Zhan);
}
