/*
 * Declares a callback type that takes no arguments and returns nothing.
 */
namespace Kerbside.Game;

public delegate void SimpleCallback();
