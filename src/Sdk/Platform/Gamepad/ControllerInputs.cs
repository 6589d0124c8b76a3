/*
 * Names the inputs that PadController looks up in a ControllerPacket.
 */
namespace Zel.Platform;

public enum ControllerButtons { LAS_BUTTON, RAS_BUTTON, BUTX, BUTY, BUTA, BUTB, UP, DOWN, LEFT, RIGHT, LEFTTOP, RIGHTTOP, PAUSE }

public enum ControllerAnalogs { LEFTX, LEFTY, RIGHTX, RIGHTY, LEFTTRIGGER, RIGHTTRIGGER }
