/*
 * Tells apart the three pursuers: granny, grandpa and dog.
 */
namespace Creakhouse.Game.Pursuers;

public enum PursuerKind { Granny, Grandpa, Dog }
