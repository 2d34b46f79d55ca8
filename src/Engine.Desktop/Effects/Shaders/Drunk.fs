// The wavy drunk view over the whole frame (texture0, sampled at fragTexCoord): waves and a drifting
// double image, both growing with strength; samples stay inside the design area (area: its lower-left
// and upper-right corners as texture coordinates), and the bars around it are left as they are.
uniform float strength;
uniform float time;
uniform vec4 area;

void main()
{
    vec2 uv = fragTexCoord;
    if (uv.x < area.x || uv.y < area.y || uv.x > area.z || uv.y > area.w)
    {
        finalColor = texture(texture0, uv);
        return;
    }
    vec2 wave = vec2(sin(uv.y * 11.0 + time * 2.3), cos(uv.x * 8.0 + time * 1.9)) * 0.012 * strength;
    vec2 drift = vec2(sin(time * 1.3), cos(time * 0.9)) * 0.01 * strength;
    vec3 seen = texture(texture0, clamp(uv + wave, area.xy, area.zw)).rgb;
    vec3 ghost = texture(texture0, clamp(uv + wave * 1.5 + drift, area.xy, area.zw)).rgb;
    finalColor = vec4(mix(seen, ghost, 0.4 * clamp(strength, 0.0, 1.0)), 1.0);
}
