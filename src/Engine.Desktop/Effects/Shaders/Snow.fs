// Snow falling over a picture: flake is the flakes' size, columns how many fit across the picture,
// speed how fast they fall; time in seconds. Three layers, the farther ones smaller and slower.
uniform float flake;
uniform float columns;
uniform float speed;
uniform float time;
uniform vec2 size;

void main()
{
    vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 p = pictureCoord(gl_FragCoord.xy) * size;
    float cell = size.x / max(columns, 1.0);
    float snow = 0.0;
    for (int layer = 0; layer < 3; layer++)
    {
        float depth = 1.0 + 0.7 * float(layer);
        float c = cell / depth;
        vec2 q = p / c;
        q.y += time * speed * 12.0 / (c * depth);
        q.x += 0.3 * sin(q.y * 0.8 + float(layer) * 2.1 + time * 0.7);
        vec2 id = floor(q);
        if (hash(id + float(layer) * 17.0) < 0.35) continue;
        vec2 at = vec2(hash(id + 3.1), hash(id + 7.7)) * 0.6 + 0.2;
        float r = clamp(flake * 2.5 / (c * depth), 0.02, 0.45);
        float d = length(fract(q) - at);
        snow = max(snow, (1.0 - smoothstep(r * 0.4, r, d)) * (1.0 - 0.25 * float(layer)));
    }
    finalColor = vec4(mix(base.rgb, vec3(1.0), snow), max(base.a, snow * colDiffuse.a * fragColor.a));
}
