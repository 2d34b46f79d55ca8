using System.Globalization;
using Engine;

/// <summary>The name a new kept-alive object takes where another copy's object may already hold the plain one.</summary>
public static class KeptAliveName
{
    /// <summary>The suffixes tried after the plain name when an object of that name exists.</summary>
    public const int Suffixes = 1000;

    /// <summary><paramref name="name"/>, or the first <paramref name="name"/> + n (0 to 999) no object has; the plain name when all are taken.</summary>
    public static string Free(string name)
    {
        if (SceneObject.Find(name) == null) return name;
        for (int n = 0; n < Suffixes; n++)
        {
            string numbered = name + n.ToString(CultureInfo.InvariantCulture);
            if (SceneObject.Find(numbered) == null) return numbered;
        }
        return name;
    }
}
