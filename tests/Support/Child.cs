using System.Diagnostics;
using System.Threading.Channels;

namespace HauntedPark.Tests;

/// <summary>Another program, whose lines of output can be awaited. It is ended with its disposal.</summary>
internal sealed class Child : IDisposable
{
    public static readonly string Game = Path.Combine(AppContext.BaseDirectory, "HauntedPark");
    public static readonly string Playtest = Path.Combine(AppContext.BaseDirectory, "HauntedPark.Playtest");

    /// <summary>Only turns a hang into a failure; nothing is expected to take nearly so long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Channel<string> _unread = Channel.CreateUnbounded<string>();
    private readonly List<string> _lines = [];

    /// <param name="display">The X display that it may use, if any.</param>
    /// <param name="command">The program and its arguments.</param>
    public Child(string? display, params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        _process = Process.Start(start)!;
        Task.WhenAll(Forward(_process.StandardOutput), Forward(_process.StandardError))
            .ContinueWith(_ => _unread.Writer.TryComplete());
    }

    /// <summary>The lines that have been read so far.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Reads on to the next line that contains the text.</summary>
    public async Task<string> Says(string text) =>
        await ReadUntil(line => line.Contains(text, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"It ended without saying \"{text}\":\n{string.Join('\n', _lines)}");

    /// <summary>Reads to the end, and gives the exit code.</summary>
    public async Task<int> Ends()
    {
        await ReadUntil(_ => false);
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return _process.ExitCode;
    }

    public void Terminate() => Signal("TERM");

    /// <summary>Sends it a signal, named as kill names it.</summary>
    public void Signal(string name)
    {
        using Process signal = Process.Start("kill", [$"-{name}", $"{_process.Id}"]);
        signal.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Terminate();
        }

        if (!_process.WaitForExit(Patience))
        {
            _process.Kill();
        }

        _process.Dispose();
    }

    private async Task Forward(StreamReader output)
    {
        while (await output.ReadLineAsync() is { } line)
        {
            _unread.Writer.TryWrite(line);
        }
    }

    private async Task<string?> ReadUntil(Predicate<string> isAwaited)
    {
        using var patience = new CancellationTokenSource(Patience);
        using CancellationTokenRegistration giveUp = patience.Token.Register(
            () => _unread.Writer.TryComplete(new TimeoutException($"It hangs after saying:\n{string.Join('\n', _lines)}")));
        await foreach (string line in _unread.Reader.ReadAllAsync())
        {
            _lines.Add(line);
            if (isAwaited(line))
            {
                return line;
            }
        }

        return null;
    }
}
