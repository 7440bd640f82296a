/// <summary>How far a map's game area has been expanded.</summary>
public enum EnvironmentGrade
{
    None = 0,
    Grade_1 = 1,
    Grade_2 = 2,
    Grade_3 = 3,
    Grade_4 = 4,
    Grade_5 = 5,
}
