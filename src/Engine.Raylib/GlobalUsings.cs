// Inside Creakhouse.Engine.Raylib the bare name "Raylib" is our namespace, so the native API goes by RL.
global using RL = Raylib_cs.Raylib;
