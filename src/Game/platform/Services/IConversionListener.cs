/// <summary>Hears from the attribution service, in JSON, where an installation or a start of the game came from.</summary>
public interface IConversionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnOpenAttribution(string data);

    void OnOpenAttributionFailed(string error);
}
