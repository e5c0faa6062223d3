/*
 * Names the two platforms the engine tells apart; unset fields read Desktop.
 */
namespace Zekt.Engine;

public enum RuntimePlatform { Desktop, Android }
