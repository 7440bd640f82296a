/// <summary>The second analytics service, which only counts players and their sessions.</summary>
public interface ISessionAnalytics
{
    void SetCustomId(string id);

    void Initialise();
}
