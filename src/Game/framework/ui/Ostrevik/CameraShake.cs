using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>The Ostrevik camera shake, which logs the time left on each frame of shaking.</summary>
public class CameraShake : global::CameraShake
{
    private protected override void Shaking() => EngineLog.Info("shake " + shake.ToString("0.###", CultureInfo.InvariantCulture));
}
