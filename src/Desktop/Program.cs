using HauntedPark.Desktop;

try
{
    Application.Run(args);
    return 0;
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"Haunted Park: {problem.Message}");
    return 1;
}
