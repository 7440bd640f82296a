namespace HauntedPark.Tests;

/// <summary>An X server of its own with a window manager, on which programs run and xdotool plays the user.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<Child> _running = [];
    private string? _display;

    public static async Task<VirtualDesktop> Open()
    {
        var desktop = new VirtualDesktop();
        Child server = desktop.Start("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1200x24");
        while (!int.TryParse(await server.Says(""), out _))
        {
            // Warnings may come before the display's number.
        }

        desktop._display = $":{server.Lines[^1]}";
        string settings = Path.Combine(AppContext.BaseDirectory, "openbox.xml");
        await desktop.Start("openbox", "--sm-disable", "--config-file", settings, "--startup", "echo managing").Says("managing");
        return desktop;
    }

    public Child Start(params string[] command)
    {
        _running.Push(new Child(_display, command));
        return _running.Peek();
    }

    /// <summary>Waits for the game's window to show, and runs xdotool's commands with that window as %1.</summary>
    public async Task Act(string commands, bool onceVisible = true)
    {
        string[] search = onceVisible ? ["search", "--sync", "--onlyvisible"] : ["search"];
        Assert.Equal(0, await Start(["xdotool", .. search, "--name", "^Haunted Park$", .. commands.Split(' ')]).Ends());
    }

    public void Dispose()
    {
        while (_running.TryPop(out Child? child))
        {
            child.Dispose();
        }
    }
}
