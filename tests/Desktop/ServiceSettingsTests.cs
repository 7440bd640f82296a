using HauntedPark.Desktop;
using HauntedPark.Desktop.Host;

namespace HauntedPark.Tests;

public class ServiceSettingsTests
{
    /// <summary>The file is the player's, not the install's: what is wrong with it is a refusal that names it.</summary>
    [Theory]
    [InlineData("not JSON", "it is not a JSON object of texts")]
    [InlineData("a folder", "cannot be read")]
    public void AServicesFileThatCannotBeUsedIsARefusalThatNamesIt(string damage, string told)
    {
        using var folder = new TempFolder();
        string file = folder["services.json"];
        if (damage == "a folder")
        {
            Directory.CreateDirectory(file);
        }
        else
        {
            File.WriteAllText(file, "{\"AdSdkKey\":");
        }

        UsageException refusal = Assert.Throws<UsageException>(() => ServiceSettingsFile.Read(folder.Root));
        Assert.StartsWith(file, refusal.Message);
        Assert.Contains(told, refusal.Message);
    }
}
