// Every room's file of props names ids and joins parts; these two are common to all of them.
global using static Constant.ItemID;
global using static HauntedPark.Content.Props.Joinery;
