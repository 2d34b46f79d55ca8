namespace Scrpts.Game01;

/// <summary>A close-up with the base opening and closing (a close asks for a paced interstitial).</summary>
public class PopAd : PopBase;
