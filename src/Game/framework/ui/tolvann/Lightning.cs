using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// Tolvann's lightning, run as a routine of the object that shows it: a first wait of up to
/// <c>firstWaitMax</c> seconds, then for ever a white flash fading out over 0.1 to 1 s with
/// <c>effect_flash</c> and a wait of up to 20 s; each flash's fade is drawn before its wait.
/// </summary>
public static class Lightning
{
    public const float FlashMin = 0.1f, FlashMax = 1f, PauseMax = 20f;

    public static IEnumerator Flashes(Image? flash, float firstWaitMax)
    {
        var random = RandomSource.Shared;
        yield return new WaitSeconds(random.Range(0f, firstWaitMax));
        while (true)
        {
            float fade = random.Range(FlashMin, FlashMax), pause = random.Range(0f, PauseMax);
            if (flash != null)
            {
                flash.KillTweens(false);
                flash.Color = Color.White;
                flash.FadeTo(0f, fade);
            }
            CopyServices.Shared.PlayEffect(SoundName.effect_flash);
            yield return new WaitSeconds(pause);
        }
    }
}
