global using System.Numerics;
global using HauntedPark.Engine;
