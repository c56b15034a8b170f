namespace Parapet.Runtime;

/// <summary>Hides, from the eye and from the pointer, whatever part of its children lies outside its upright rectangle.</summary>
public class Mask : UiComponent
{
    public float Radius { get; set; }
}
