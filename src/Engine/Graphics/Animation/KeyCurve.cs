namespace HauntedPark.Engine;

/// <summary>A vector that changes through keys in order of time, and holds still before the first and after the last.</summary>
internal sealed class KeyCurve((double At, Xyz Value)[] keys, bool eased)
{
    public Vector3 Sample(float progress)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= progress)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        float t = (float)((progress - keys[next - 1].At) / (keys[next].At - keys[next - 1].At));
        return Vector3.Lerp(keys[next - 1].Value, keys[next].Value, eased ? t * t * (3 - 2 * t) : t);
    }
}
