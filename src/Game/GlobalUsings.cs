global using System.Numerics;
global using HauntedPark.Engine;
global using HauntedPark.Engine.Trees;
