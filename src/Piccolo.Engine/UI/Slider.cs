/*
 * Keeps a number within a range and shows it as a fill amount and a handle position. Pointer down
 * and drag both turn the pointer's place on the bar into a value; the Value setter clamps it,
 * updates the visuals through Refresh and raises OnValueChanged. Within the class only that setter
 * and Awake call Refresh, so call it after changing the range, Fill or Handle later on.
 */
using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// A bar with a value between a minimum and a maximum. Its fill image is filled horizontally to
/// the value; the handle, if any, is moved along the bar. Not draggable unless interactable.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool Interactable { get; set; }

    public Image? Fill { get; set; }

    public Transform? Handle { get; set; }

    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, MinValue, MaxValue);
            // An unchanged value raises no event, so dragging past an end of the bar does not
            // notify repeatedly.
            if (v == _value)
            {
                return;
            }
            _value = v;
            Refresh();
            OnValueChanged?.Invoke(v);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    protected internal override void Awake() => Refresh();

    public void Refresh()
    {
        if (Fill is not null)
        {
            Fill.FillMethod = FillMethod.Horizontal;
            Fill.FillAmount = NormalizedValue;
        }
        if (Handle is not null)
        {
            var r = Transform.LocalRect;
            var lp = Handle.LocalPosition;
            Handle.LocalPosition = new Vector3(r.X + (r.Width * NormalizedValue), lp.Y, lp.Z);
        }
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e);

    public void OnDrag(PointerEventData e) => SetFromPointer(e);

    private void SetFromPointer(PointerEventData e)
    {
        if (!Interactable)
        {
            return;
        }
        var local = Transform.InverseTransformPoint(e.Position);
        var r = Transform.LocalRect;
        // With a range of 10 to 20 and a bar from -100 to 100, a local X of 50 gives 0.75 and so
        // 17.5.
        Value = MinValue + ((MaxValue - MinValue) * Math.Clamp((local.X - r.X) / r.Width, 0f, 1f));
    }
}
