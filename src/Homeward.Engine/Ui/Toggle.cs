using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotice(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;

        base.OnClick(pointer);
    }

    protected internal override void OnEnabled() => SetWithoutNotice(isOn);
}
