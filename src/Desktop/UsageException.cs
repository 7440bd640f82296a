namespace HauntedPark.Desktop;

/// <summary>The program was asked for something that it cannot do. The message is one line for the user.</summary>
public sealed class UsageException(string message) : Exception(message);
