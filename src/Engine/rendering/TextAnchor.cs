namespace Zekt.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum TextAlignment { Left, Center, Right }

/// <summary>The font faces the host loads: body text, bold, and the title face.</summary>
public enum FontFace { Regular, Bold, Title }
