using Zekt.Games.HiddenObject;

namespace Zekt.Games.Truvik;

/// <summary>The TRUVIK score line: the board's interface line, driven by the TRUVIK board on the camera.</summary>
public sealed class SetScoreTextUITRUVIK : SetScoreTextUI
{
}
