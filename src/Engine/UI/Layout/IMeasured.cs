namespace HauntedPark.Engine.UI;

/// <summary>A component that knows how much room its element's content needs. Widths are settled before heights.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
