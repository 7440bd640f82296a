/// <summary>Where the player can tell the makers what they think.</summary>
public interface IFeedback
{
    void Open();
}
