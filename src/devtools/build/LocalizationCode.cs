/// <summary>The languages that property-list strings are translated into.</summary>
public enum LocalizationCode
{
    EN,
    CN,
    FR,
    DE,
    JA,
    KO,
    ES,
    IT,
    RU,
    AR,
    PT,
    HI,
    BN,
    KR,
}
