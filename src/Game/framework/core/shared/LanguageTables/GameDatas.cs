/// <summary>A row table ("LanguageText", "ChatTexts" of the Brasko and Quellin sub-games): its rows under <c>Infos</c>.</summary>
public sealed class GameDatas
{
    public List<GameData> Infos = [];
}
