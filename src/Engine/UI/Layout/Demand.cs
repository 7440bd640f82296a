namespace HauntedPark.Engine.UI;

/// <summary>The length that the members of a row or a column ask for.</summary>
internal struct Demand
{
    private float _lengthPerWeight;

    /// <summary>The sum of the members that do not flex.</summary>
    public float Rigid { get; private set; }

    public float Weights { get; private set; }

    /// <summary>Enough for every flexing member's share to hold its content.</summary>
    public readonly float Total => Rigid + _lengthPerWeight * Weights;

    public void Add(float length, float weight)
    {
        if (weight > 0)
        {
            Weights += weight;
            _lengthPerWeight = MathF.Max(_lengthPerWeight, length / weight);
        }
        else
        {
            Rigid += length;
        }
    }
}
