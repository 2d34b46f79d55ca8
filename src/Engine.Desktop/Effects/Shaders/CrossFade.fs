// The scene cross-fade: the old view (prevTex) over the new frame (texture0), progress 0 (old) to 1 (new).
uniform sampler2D prevTex;
uniform float progress;

void main()
{
    vec3 old = texture(prevTex, fragTexCoord).rgb;
    vec3 now = texture(texture0, fragTexCoord).rgb;
    finalColor = vec4(mix(old, now, clamp(progress, 0.0, 1.0)), 1.0);
}
