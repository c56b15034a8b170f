using QuillmarTools.Core.DesignPatterns;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

/// <summary>The game scene's holder of the weapon and bonus tables.</summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.WholeObject)]
public sealed class GameDataBase : Singleton<GameDataBase>
{
    public WeaponDataBase weaponDataBase = null!;
    public SkillBonusDataBase skillBonusDataBase = null!;
    public WeaponBonusDataBase weaponBonusDataBase = null!;
}
