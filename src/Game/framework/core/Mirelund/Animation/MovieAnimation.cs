namespace Mirelund;

/// <summary>A close-up's one-time opening movie: the <see cref="AnimationComponent"/> under the name close-ups look up, so one object can carry both.</summary>
public class MovieAnimation : AnimationComponent;
