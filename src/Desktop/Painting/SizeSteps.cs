namespace HauntedPark.Desktop.Painting;

/// <summary>Sizes in steps, so that what pulses or zooms needs a few copies in the atlas and not one for each frame.</summary>
internal static class SizeSteps
{
    public static int AtLeast(float pixels, float stepsPerDoubling) =>
        (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * stepsPerDoubling) / stepsPerDoubling));
}
