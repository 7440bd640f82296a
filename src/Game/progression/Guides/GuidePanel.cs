namespace UI.View;

/// <summary>The overlay on which the tutorial draws its character, its speech box and its finger.</summary>
public class GuidePanel : UIBase;
