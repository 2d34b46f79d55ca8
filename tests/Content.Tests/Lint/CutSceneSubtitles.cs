using System.Globalization;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Every picture of a Brasko cut scene (<see cref="Game02.Window_Illustration"/>) carries at least
/// one subtitle id: its cut scene moves on only by taps on a finished subtitle, so a picture
/// without one could never be left, and an empty picture slot stops it the same way.
/// </summary>
public sealed class CutSceneSubtitles : ILintRule
{
    public string Name => "cut-scene";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Template))
            {
                if (context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var scene in root.GetComponentsInChildren<Game02.Window_Illustration>(includeInactive: true))
                    for (int i = 0; i < scene.m_IllustrationImage.Length; i++)
                    {
                        var picture = scene.m_IllustrationImage[i];
                        string where = $"{package.Name}/{entry.Name}/{scene.Transform.Path}";
                        string slot = i.ToString(CultureInfo.InvariantCulture);
                        if (picture == null) context.Problem(Name, where, $"picture {slot} is empty; a tap never moves past it");
                        else if (picture.m_subtitleId.Length == 0) context.Problem(Name, where, $"picture {slot} ({picture.GameObject.Name}) has no subtitle; a tap never moves past it");
                    }
            }
    }
}
