namespace tolvann;

/// <summary>Numbers of the language-dependent title pictures, rows of "LanguageSprites" from 0; looked up by number, never by name.</summary>
public enum SpriteTextId
{
    Start,
    Extra,
    Ch1,
    Ch2,
    Ch3,
    Ch4,
    Ch5,
    Ch6,
    Meet,
    Book,
}
