/*
 * Tells a battle's two sides apart, with PLAYER_A as the default value.
 */
namespace Murkvale.Rules;

public enum PLAYER_SIDE { PLAYER_A, PLAYER_B }
