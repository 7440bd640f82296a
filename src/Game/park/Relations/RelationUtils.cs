using static GameFramework.Building.PieceBehaviour;

namespace GameFramework.Building.RelationInfos;

/// <summary>Reads the relation texts of the item table: "1,start,next", "2,parents" or "3,start,next,parents".</summary>
public static class RelationUtils
{
    public static IRelation CreateRelation(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return new NullRelation();
        }

        string[] fields = data.Split(',');
        if (!int.TryParse(fields[0], out int kind))
        {
            Log.Error($"解析物品关系类型出错:{data}");
            return new NullRelation();
        }

        return (ItemRelationType)kind switch
        {
            ItemRelationType.Behavior => new BehaviorRelation(ReadStart(fields), ReadNext(fields)),
            ItemRelationType.Property => new PropertyRelation(ReadParents(Parts(fields, 1), data)),
            ItemRelationType.PropertyAndBehavior =>
                new PropertyAndBehaviorRelation(ReadStart(fields), ReadNext(fields), ReadParents(Parts(fields, 3), data)),
            _ => new NullRelation(),
        };
    }

    /// <summary>Whether the relation may be asked for its start and its next props.</summary>
    public static bool IsChain(this IRelation relation) =>
        relation.GetRelationType() is ItemRelationType.Behavior or ItemRelationType.PropertyAndBehavior;

    /// <summary>Whether the relation may be asked for its parents and their sum.</summary>
    public static bool HasParents(this IRelation relation) =>
        relation.GetRelationType() is ItemRelationType.Property or ItemRelationType.PropertyAndBehavior;

    private static bool ReadStart(string[] fields) => int.TryParse(fields.ElementAtOrDefault(1), out int start) && start == 1;

    private static ItemID[] ReadNext(string[] fields) => ToIds(Parts(fields, 2));

    private static ItemID[] ReadParents(string[] parts, string data)
    {
        if (!parts.All(part => int.TryParse(part, out _)))
        {
            Log.Error($"解析物品关系发生错误:{data}");
        }

        return ToIds(parts);
    }

    /// <summary>The parts of a list field; none when the text ends before it.</summary>
    private static string[] Parts(string[] fields, int index) => fields.ElementAtOrDefault(index)?.Split('|') ?? [];

    private static ItemID[] ToIds(string[] parts) => Array.ConvertAll(parts, part => (ItemID)GameTools.IntParse(part));
}
