/// <summary>A gauge that sweeps to and fro; where it is stopped decides what a video multiplies a reward by.</summary>
public sealed class RewardedMoneyMultiplierUI : Component
{
    public SceneObject minigame = null!;
    public Button minigameButton = null!;
    public SceneObject rvButton = null!;
    public SceneObject nothanksButton = null!;
    public Label finalBonus_txt = null!;
    public ScaleTween finalMoneyTween = null!;
    public Label rvMoneyRewardText = null!;
    public Label rvMultiplierRewardText = null!;
    public AnimationController anim = null!;
    public float animationDuration = 1;
    public Ease animEasing = Ease.Linear;
    public MultiplierRange[] ranges = [];
    public int baseMoneyReward;
    public float animationTime;

    [NotCopied] private Tween? tween;

    public void Show(bool visible)
    {
        rvButton.SetActive(visible);
        nothanksButton.SetActive(visible);
        minigameButton.Enabled = visible;
        finalBonus_txt.SceneObject.SetActive(!visible);
    }

    public void PlayAnimationLoop()
    {
        if (tween is { IsPlaying: true })
            return;
        anim.Enabled = true;
        tween = Tween.Over(animationDuration, Sweep).WithEase(animEasing).Yoyo(Tween.Forever).OwnedBy(this);
    }

    public void StopAnimationLoop()
    {
        anim.SetTrigger("reset");
        anim.Enabled = false;
        tween?.Stop();
        SetAnimationTime(animationTime);
        finalBonus_txt.SetNumber(GetMultiplierStatus(), "奖励 X{0}", "0");
    }

    /// <summary>Stops the gauge where it is, puts its buttons away and answers the multiplier it stopped on.</summary>
    public float Settle()
    {
        StopAnimationLoop();
        Show(false);
        return GetMultiplierStatus();
    }

    public void SetAnimationTime(float value)
    {
        if (anim.SceneObject.IsActive)
            anim.Play("loop", value);
    }

    public float GetMultiplierStatus()
    {
        foreach (var (multiplier, range) in ranges)
        {
            if (range.X <= animationTime && animationTime <= range.Y)
                return multiplier;
        }

        return 1;
    }

    public void RefreshTexts()
    {
        var multiplier = GetMultiplierStatus();
        rvMoneyRewardText.SetNumber(Scalar.RoundToInt(multiplier * baseMoneyReward));
        rvMultiplierRewardText.SetNumber(multiplier, "领取 X{0}", "0");
    }

    // Declining leaves the gauge running, and it would go on writing texts through every later fight.
    protected override void OnDisable() => tween?.Stop();

    private void Sweep(float position)
    {
        animationTime = position;
        SetAnimationTime(position);
        RefreshTexts();
    }
}
