/// <summary>The application around the game. It owns the store, the sign-in and the rating page.</summary>
public interface IHost
{
    /// <summary>Runs a function by its name. Answers that take time come back through the purchase manager.</summary>
    string? Call(string function, string argument);
}
