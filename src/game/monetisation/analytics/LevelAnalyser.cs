/// <summary>Times a level in game seconds, from the first touch to its end.</summary>
public sealed class LevelAnalyser : Component
{
    public LevelController levelController = null!;

    private float _startTime;
    private float _stopTime;

    public float GetLevelDuration()
    {
        // A stop time of 0 means that the level's end has not been heard yet, as when another
        // listener asks first. The clock is then stopped here: a start at 12.5 asked about at 40
        // gives 27.5, and later calls repeat that until OnLevelEnd sets the time.
        if (_stopTime == 0)
            StopTimer();
        return _stopTime - _startTime;
    }

    public int GetLevelScore() => 0;

    protected override void OnEnable()
    {
        levelController.OnPlayerStartPlaying += StartTimer;
        levelController.OnLevelEnd += StopTimer;
    }

    protected override void OnDisable()
    {
        levelController.OnPlayerStartPlaying -= StartTimer;
        levelController.OnLevelEnd -= StopTimer;
    }

    private void StartTimer() => _startTime = Clock.Time;

    private void StopTimer() => _stopTime = Clock.Time;
}
