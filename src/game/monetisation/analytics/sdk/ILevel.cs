namespace Quillmar.NuboSDK.Analytics;

/// <summary>Sends the analytics events of one level; every call returns the tracker, so calls chain.</summary>
public interface ILevel
{
    ILevel ProgressionStart();
    ILevel ProgressionComplete();
    ILevel ProgressionFailed();
    ILevel PostTime();
    ILevel Score(int score);
    ILevel Progression(int progression);
    ILevel EarnMoney(int claimable, int total);
    ILevel Reset();
    ILevel Skip();
    ILevel CustomEvent(string name);
    ILevel CustomEvent(string name, float value);
}
