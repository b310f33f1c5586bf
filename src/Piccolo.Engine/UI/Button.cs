namespace Piccolo.Engine;

/// <summary>A list of click handlers.</summary>
public sealed class ButtonClickedEvent
{
    private readonly List<Action> _handlers = [];

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public int Count => _handlers.Count;

    public void Invoke()
    {
        // Loops over a copy, so a handler may add or remove listeners, itself included, without
        // breaking the loop; such changes count from the next Invoke.
        foreach (var h in _handlers.ToArray())
        {
            h();
        }
    }
}

/// <summary>A pressable control: a tap calls its handlers while it is interactable.</summary>
public sealed class Button : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _pressed;
    private float _held;
    private bool _heldFired;

    public ButtonClickedEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The image that shows the pressed and disabled looks (own image by default).</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.82f, 0.82f, 0.82f, 1f);

    public Color DisabledColor { get; set; } = new(0.75f, 0.75f, 0.75f, 0.6f);

    /// <summary>
    /// Seconds a press must be held before the button acts (0: a tap acts). While it is above
    /// zero a tap does nothing; the click comes once, when the hold is long enough.
    /// </summary>
    public float HoldSeconds { get; set; }

    /// <summary>How far the current hold has got, 0..1 (0 when not held or no hold is asked).</summary>
    public float HoldProgress => HoldSeconds > 0f && _pressed ? Math.Clamp(_held / HoldSeconds, 0f, 1f) : 0f;

    /// <summary>Slightly shrinks while held, which children read as "I pressed it".</summary>
    public float PressedScale { get; set; } = 0.94f;

    private System.Numerics.Vector3 _restScale;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void Update()
    {
        if (!_pressed || HoldSeconds <= 0f || _heldFired)
        {
            return;
        }
        _held += Time.DeltaTime;
        if (_held >= HoldSeconds && Interactable)
        {
            _heldFired = true;
            OnClick.Invoke();
        }
    }

    protected internal override void LateUpdate()
    {
        if (TargetGraphic is { } g && g.IsAlive())
        {
            // Disabled wins over pressed, so a button switched off while held shows the disabled
            // tint at once.
            g.StateTint = !Interactable ? DisabledColor : _pressed ? PressedColor : NormalColor;
        }
    }

    protected internal override void OnDisable() => Release();

    public void OnPointerDown(PointerEventData e)
    {
        if (!Interactable || _pressed)
        {
            return;
        }
        _pressed = true;
        _held = 0f;
        _heldFired = false;
        _restScale = Transform.LocalScale;
        Transform.LocalScale = _restScale * PressedScale;
    }

    public void OnPointerUp(PointerEventData e) => Release();

    public void OnPointerClick(PointerEventData e)
    {
        if (Interactable && IsActiveAndEnabled && HoldSeconds <= 0f)
        {
            OnClick.Invoke();
        }
    }

    private void Release()
    {
        if (!_pressed)
        {
            return;
        }
        _pressed = false;
        Transform.LocalScale = _restScale;
    }
}
