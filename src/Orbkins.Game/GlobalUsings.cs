global using KVR.Engine;
global using KVR.MapScenes;
global using KVR.World;
