namespace Veskaro;

/// <summary>An image and three angles (see <see cref="RotateRecord"/>).</summary>
[Serializable]
public class TransformRotate : RotateRecord;
