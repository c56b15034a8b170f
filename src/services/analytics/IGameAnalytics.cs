namespace Parapet.Services;

/// <summary>Records progression, design and ad events, once it has been initialised.</summary>
public interface IGameAnalytics
{
    void Initialize();
    void Progression(ProgressionStatus status, string level, int? score = null);
    void Design(string name, float? value = null);
    void AdShown(AdFormat format, string network, string placement);
}
