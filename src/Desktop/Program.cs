/*
 * Passes the command-line arguments to Application.Run and exits with its result.
 */
using HauntedPark.Desktop;

return Application.Run(args);
