using System.Diagnostics.CodeAnalysis;

namespace GameFramework.BehaviorTrees;

public partial class RoleBehaviorControl
{
    /// <summary>A character put onto its point from farther away than this vanishes in a puff of smoke.</summary>
    private const float SmokeDistance = 1;

    public bool IsItemNeedOtherRole() => role.TargetItem?.IsHaveInteractivePoint() ?? false;

    public bool IsHaveOtherRoleByPoint() => EventPointConfig is { } point && role.TargetItem?.GetOtherRole(point) is not null;

    /// <summary>The target prop needs a partner, and nobody stands at the point that is paired with the character's.</summary>
    public bool LacksPartner() => IsItemNeedOtherRole() && !IsHaveOtherRoleByPoint();

    public bool IsHaveOtherRole([NotNullWhen(true)] out Role? other)
    {
        other = role.TargetItem?.GetOtherRole(role);
        return other is not null;
    }

    /// <summary>
    /// Whether the character's use point is taken. A point that is not the target's counts as taken by another.
    /// </summary>
    public bool IsRoleUsed(out bool isMe)
    {
        isMe = false;
        if (role.TargetItem is not { } item)
        {
            return false;
        }

        int index = EventPointConfig is null ? -1 : item.Points.IndexOf(EventPointConfig);
        if (index < 0)
        {
            return true;
        }

        bool isUsed = item.IsUsed(index, out Role? who);
        isMe = who == role;
        return isUsed;
    }

    /// <summary>Reserves the use point unless somebody holds it. True when it is this character's now.</summary>
    public bool ClaimPoint()
    {
        if (IsRoleUsed(out bool isMe))
        {
            return isMe;
        }

        PrepareUseItem();
        return true;
    }

    public void PrepareUseItem() => role.TargetItem?.StartUsePoint(role, EventPointConfig!);

    public void AbortPrepareUseItem() => role.TargetItem?.EndUsePoint(role);

    public void StartUseItem()
    {
        SetRoleCanMove(false);
        SceneObject point = EventPointConfig!.pointTrans;
        if (Global.GetDistanceOnYPlane(Position, point.Position) > SmokeDistance)
        {
            PlayParticle(SceneSingleton_Effect.ParticleName.YanWu);
        }

        role.Object.Position = point.Position;
        role.Object.Forward = point.Forward;
        role.useItemState = Role.UseItemState.Using;
        role.TargetItem?.PlayItemWorkingEffect();
    }

    public void AbortUseItem()
    {
        if (!LoadingManager.instance.IsLoading)
        {
            SetRoleCanMove(true);
            role.Object.Position = Pathfinder.Nearest(Role.GraphName, Position).Flat();
            AbortPrepareUseItem();
        }
    }

    public void EndUseItem()
    {
        if (!LoadingManager.instance.IsLoading)
        {
            AbortUseItem();
            role.useItemState = Role.UseItemState.End;
            PlayEndItemEffect();
        }
    }

    public void PlayEndItemEffect() => role.TargetItem?.PlayEndItemWorkingEffect();

    /// <summary>Draws an action id for the target's level from entries such as "801|802,901"; 0 when there is none.</summary>
    public int GetRandomActionID(string? actionIDsStr)
    {
        int level = role.TargetItem?.Level ?? 0;
        if (level < 1 || string.IsNullOrEmpty(actionIDsStr))
        {
            return 0;
        }

        string[] entries = actionIDsStr.Split(',');
        string entry = entries[entries.Length >= level ? level - 1 : 0];
        return int.TryParse(Rng.Pick(entry.Split('|')), out int id) ? id : 0;
    }

    /// <summary>A row drawn from a use point's action string, or the standing idle when the table lacks it.</summary>
    public ActionConfig DrawAction(string? actionIDsStr) =>
        ActionRows.TryGet(GetRandomActionID(actionIDsStr), out ActionConfig row) ? row : ActionRows.StandingIdle();
}
