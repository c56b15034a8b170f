using Parapet.Services;

namespace Parapet.Content.Tests;

/// <summary>Steps that the tests of the screens between levels share.</summary>
internal static class RewardSteps
{
    extension(TestGame game)
    {
        /// <summary>Presses a rewarded button, and sits through its video or closes it early.</summary>
        public void WatchVideo(string button, bool toTheEnd = true)
        {
            game.Press(button);
            game.WaitUntil(() => Scenes.Find<AdWindow>() is not null);
            if (!toTheEnd)
                game.Press("Close ad");
            game.WaitUntil(() => Scenes.Find<AdWindow>() is null);
            game.Step(5);
        }
    }

    public static int TotalWeaponLevels(this PlayerSave save) => save.unlockedWeapons.Sum(item => item.level);

    public static void Own(this PlayerSave save, int level, params WeaponType[] weapons) =>
        Array.ForEach(weapons, weapon => save.UnlockWeapon(weapon, level));

    public static void Carry(this PlayerWorldSave run, params WeaponType[] weapons) =>
        Array.ForEach(weapons, weapon => run.UnlockWeapon(weapon, 0));
}
