namespace HauntedPark.Desktop.Host;

/// <summary>One line of the local analytics.</summary>
public sealed record JournalEntry(DateTime Time, string Service, string Event, Dictionary<string, object> Properties);
