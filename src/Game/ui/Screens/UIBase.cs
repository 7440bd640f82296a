// PENDING
public class UIBase : Component;
