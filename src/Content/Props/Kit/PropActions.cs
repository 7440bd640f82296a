/*
 * Names the action ids, as strings, that PropSketch writes into each UsePoint as what a character
 * plays while it waits and while it uses the prop.
 */
namespace HauntedPark.Content.Props;

/// <summary>The rows of the action table that characters play at props. Alternatives are joined by '|'.</summary>
public static class PropActions
{
    /// <summary>
    /// Given as the idle of customers by UsedStanding and Counter in PropSketch.
    /// </summary>
    public const string Stand = "1101|1102";

    public const string Pay = "2001";
    public const string Drink = "2002";
    public const string Snack = "2003";
    public const string Rummage = "2004";
    public const string WashHands = "2005";
    public const string PlayArcade = "2006";
    public const string Sing = "2007";
    public const string Admire = "2008";
    public const string Solve = "2009";
    public const string Peek = "2010";
    public const string TakePhoto = "2011";

    /// <summary>
    /// PropSketch.Seats sets one id as both idle and action, so a row given to it must also suit a
    /// sitter who is still waiting.
    /// </summary>
    public const string Sit = "2101";
    public const string SitAndDrink = "2102";
    public const string SitAndPlay = "2103";
    public const string SitAndRead = "2104";
    public const string SitOnToilet = "2105";
    public const string SitAndEat = "2106";
    public const string SitAndMakeUp = "2107";

    public const string Wave = "2201";
    public const string Stretch = "2202";

    /// <summary>
    /// StaffPost uses this for idle and action alike.
    /// </summary>
    public const string StaffIdle = "3001";
    public const string TakeMoney = "3002";
    public const string Serve = "3003";
    public const string Lurk = "3004";
    public const string Frighten = "3005";
    public const string ChangeClothes = "3006";
}
