/*
 * Puts one fault at a time into the test's tables and expects the content check to name it. Each
 * row gives a table, a text in it, the text that replaces it, the rule to run and words of the
 * expected problem.
 */
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

public class CheckTests
{
    [Theory]
    [InlineData("roomConfig", "\"10107\"]", "\"10106\"]", "RoomTableRules.Slots", "prop DD is in no slot")]
    [InlineData("itemConfig", "\"2,10205\"", "\"2,10101\"", "RoomTableRules.Relations", "which is not in the room")]
    [InlineData("itemDataConfig", "\"time\": 5,", "\"time\": 6,", "RoomTableRules.Levels", "stale")]
    [InlineData("storeStarConfig", "[2, 3], ", "[4, 3], ", "RoomTableRules.Stars", "opens grade 2")]
    [InlineData("cardConfig", "\"maxLevel\": -1", "\"maxLevel\": 9", "CollectionRules.Cards", "can run dry")]
    [InlineData("taskConfig", "\"taskType\": 12", "\"taskType\": 11", "TaskRules.Tasks", "cannot be finished at grade 1")]
    [InlineData("initSave/initWorkerConfig", "\"workerItemIdx\": 0", "\"workerItemIdx\": 1", "FirstRunRules", "not built")]
    [InlineData("textConfig/cards", "Ticket income +{0}%", "Ticket income", "TextRules.Languages", "placeholders")]
    [InlineData("textConfig/cards", "Flyers", "Flyers ᚠ", "TextRules.Glyphs", "U+16A0")]
    [InlineData("workerInfoConfig", "\"id\": 1002", "\"id\": 1002 1", "TaskRules", "workerInfoConfig.json is damaged (row 2")]
    public void AFaultInATableIsFound(string table, string sound, string faulty, string rule, string problem) => Fresh.Run(() =>
    {
        using var assets = new TestAssets();
        // Without this, a text that is no longer in the table would leave it sound, and the
        // failure would seem to be the rule's.
        Assert.Contains(sound, assets[table]);
        assets[table] = assets[table].Replace(sound, faulty);
        // Other problems may be found as well; one with these words is enough.
        Assert.Contains(CheckVerb.FindProblems(rule), found => found.Contains(problem));
    });
}
