#version 330

// Put before each effect shader: the outputs of raylib's default vertex shader, the texture and
// tint of what is drawn, and helpers for noise and for a picture's own coordinates.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
out vec4 finalColor;

// The picture's quad: its lower-left corner in screen pixels and the inverse of its edge vectors,
// so that pictureCoord is (0, 0) at that corner and (1, 1) at the opposite one, rotation included.
uniform vec2 origin;
uniform vec4 toLocal;

vec2 pictureCoord(vec2 screen)
{
    vec2 d = screen - origin;
    return vec2(dot(toLocal.xy, d), dot(toLocal.zw, d));
}

float hash(vec2 p)
{
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

vec2 wrapCell(vec2 cell, vec2 period)
{
    return vec2(period.x > 0.0 ? mod(cell.x, period.x) : cell.x, period.y > 0.0 ? mod(cell.y, period.y) : cell.y);
}

// Smooth value noise in 0..1 over unit cells; it repeats every `period` cells (0: never).
float noise(vec2 p, vec2 period)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    float a = hash(wrapCell(i, period));
    float b = hash(wrapCell(i + vec2(1.0, 0.0), period));
    float c = hash(wrapCell(i + vec2(0.0, 1.0), period));
    float d = hash(wrapCell(i + vec2(1.0, 1.0), period));
    return mix(mix(a, b, u.x), mix(c, d, u.x), u.y);
}
