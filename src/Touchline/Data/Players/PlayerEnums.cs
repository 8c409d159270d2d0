/*
 * Gives skin, hair, card and injury grades their numbers, from 0 in listed order.
 */
namespace Touchline;

public enum SkinColor { white, dark, black }

public enum HairColor { black, light, white, Brown, yellow }

public enum CardState { none, warning, yellow, yellowToRed, red }

/// <summary>Grades of injury.</summary>
public enum DisabilityState { none, mild, normal, heavy }
