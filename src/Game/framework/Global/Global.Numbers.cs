using System.Globalization;

public static partial class Global
{
    private const float SmallestShortened = 100000;
    private const int UnitStep = 1000;

    /// <summary>The suffixes of large numbers: the value counts groups of three digits.</summary>
    public enum MoneyUnit
    {
        N, K, M, B, T, Quad, Quint, Sext, Sept, Oct, Non, Dec, Und, Duod, Tred, Quat, Quind, Sexd, Septe, Octo, Nov,
        V, RR, SS, TT, UU, VV, WW, XX, YY, ZZ,
    }

    /// <summary>Money as the player reads it: "1234.5" with up to <paramref name="digit"/> decimals, or "123.46K".</summary>
    public static string serializeNumber(float currency, int digit = 0)
    {
        if (currency < SmallestShortened)
        {
            // Adding zero turns the -0 of a small debt into 0.
            return (Round(currency, digit) + 0f).ToString(CultureInfo.InvariantCulture);
        }

        if (!float.IsFinite(currency))
        {
            return currency.ToString(CultureInfo.InvariantCulture);
        }

        // The split is made on the float widened to double, so 1e12f, which is a little less than 10^12, is "1000B".
        double value = currency;
        double scale = 1;
        MoneyUnit unit = MoneyUnit.N;
        for (; value >= scale * UnitStep; unit++)
        {
            scale *= UnitStep;
        }

        double mantissa = value / scale;

        // A mantissa that rounds up to 1000 keeps its unit: "1000K".
        return $"{Math.Round(mantissa, 2)}{unit}";
    }

    /// <summary>Rounds halves to the even neighbour, in double precision.</summary>
    public static float Round(float value, int decimals = 0) => (float)Math.Round((double)value, decimals);
}
