/*
 * Says whether a load first unloads the loaded scenes or adds to them.
 */
namespace BingoTrails.Engine;

public enum LoadSceneMode { Single, Additive }
