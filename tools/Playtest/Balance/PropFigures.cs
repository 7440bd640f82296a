namespace HauntedPark.Playtest;

/// <summary>What a prop does at its first level on the first map.</summary>
/// <param name="Cost">Its price against that of an ordinary prop.</param>
/// <param name="Income">Money for one use; in the game area, its share of a team's base reward.</param>
/// <param name="Scare">The scare of one hit.</param>
/// <param name="Mood">The mood that one use gives.</param>
/// <param name="Seconds">The length of one use; below zero, the time that it saves its neighbour.</param>
internal readonly record struct PropFigures(float Cost = 1, float Income = 0, float Scare = 0, float Mood = 0, float Seconds = 0)
{
    public PropFigures()
        : this(Cost: 1)
    {
    }
}
