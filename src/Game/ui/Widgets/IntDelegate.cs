/// <summary>A callback that takes a number, such as the tab that was chosen.</summary>
public delegate void IntDelegate(int value);
