/*
 * Adds an on/off switch to a component and tells the world when it flips.
 */
namespace Zekt.Engine;

/// <summary>A component that can be enabled and disabled.</summary>
public abstract class Behaviour : Component
{
    bool isEnabled = true;

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            // Must be read before the flag changes, because the world is given the effective state
            // from before the toggle.
            bool was = isActiveAndEnabled;
            isEnabled = value;
            gameObject?.world.OnBehaviourToggled(this, was);
        }
    }

    public bool isActiveAndEnabled => isEnabled && gameObject != null && gameObject.activeInHierarchy;
}
