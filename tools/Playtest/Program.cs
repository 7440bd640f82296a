/*
 * Hands the command line to Verbs and exits with its result.
 */
using HauntedPark.Playtest;

return Verbs.Run(args);
